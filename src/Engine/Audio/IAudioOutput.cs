namespace Tarvosk.Engine;

/// <summary>A sound device. It follows the engine's voices and has no say in them.</summary>
public interface IAudioOutput
{
    /// <summary>Once a frame for every voice, from the frame it starts in.</summary>
    void Follow(Voice voice);

    /// <summary>The voice was stopped, or <see cref="Voice.RanOut"/>. It is not mentioned again.</summary>
    void Release(Voice voice);
}
