namespace VuskRunner;

/// <summary>The big sign of the entry. The music starts as it lands.</summary>
public sealed class VSSignController : SlammingSign
{
    public required Sprite bossSign;

    public override void Shake()
    {
        base.Shake();
        Scene.Get<GameVSController>().PlayMusic();
    }

    protected override void OnStart()
    {
        if (GameManagerScript.BOSS_VS != 0)
            Node.Child("Face").Get<SpriteRenderer>().Sprite = bossSign;
    }
}
