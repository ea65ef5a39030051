using Tarvosk.Bake.Audio;

namespace Tarvosk.Bake;

static class Program
{
    static int Main(string[] args)
    {
        if (args is ["audio", var sourceDir, var outputDir])
            return AudioBake.Run(sourceDir, outputDir);

        Console.Error.WriteLine("usage: bake art|audio SOURCE_DIR OUTPUT_DIR");
        return 2;
    }
}
