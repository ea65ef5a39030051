/*
 * Picks the bake by the first argument and returns its exit code; any other arguments print the
 * usage and return 2.
 */
using Tarvosk.Bake.Art;
using Tarvosk.Bake.Audio;

switch (args)
{
    case ["art", var sourceDir, var outputDir]:
        return ArtBake.Run(sourceDir, outputDir);
    case ["audio", var sourceDir, var outputDir]:
        return AudioBake.Run(sourceDir, outputDir);
    default:
        Console.Error.WriteLine("usage: bake art|audio SOURCE_DIR OUTPUT_DIR");
        return 2;
}
