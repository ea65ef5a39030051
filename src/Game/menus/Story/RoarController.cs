namespace VuskRunner;

/// <summary>A roar written out. Its children are the letters, which pop up, tremble and fade.</summary>
public sealed class RoarController : Component
{
    const float ShakeDelay = 0.5f;

    public void unhide()
    {
        foreach (var letter in Node.Children)
        {
            letter.Get<SpriteRenderer>().Enabled = true;
            letter.Get<Animator>().Play();
        }
        After(ShakeDelay, shake);
    }

    public void hide()
    {
        foreach (var letter in Node.Children)
            letter.Get<Animator>().Play("FadeOut");
    }

    public void shake()
    {
        foreach (var letter in Node.Children)
            letter.Get<ObjectShaker>().Shake(5, 0.1f, 1);
    }

    public void shake2() => shake();
}
