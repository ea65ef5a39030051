namespace Tarvosk.Bake.Audio;

/// <summary>Something that bakes to one sound file.</summary>
interface IClip
{
    /// <summary>The path the game asks for, such as "effects/Poof".</summary>
    string Name { get; }

    /// <summary>Everything written that decides the sound; while it stays the same the file is not baked again.</summary>
    string Text { get; }

    int Length { get; }

    float[][] Render();
}
