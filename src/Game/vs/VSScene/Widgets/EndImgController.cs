namespace VuskRunner;

/// <summary>The picture that closes a fight.</summary>
public sealed class EndImgController : SlammingSign
{
    public override void Shake()
    {
        base.Shake();
        gameManager.PlaySoundEffect(SoundNames.Poof);
    }
}
