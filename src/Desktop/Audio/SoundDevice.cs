namespace Tarvosk.Desktop;

// PENDING
public sealed class SoundDevice : IAudioOutput, IDisposable
{
    public void Follow(Voice voice) { }

    public void Release(Voice voice) { }

    public void Dispose() { }
}
