namespace VuskRunner;

/// <summary>A button of the running game. It is deaf while it is not <see cref="clickable"/>, and while a dialog holds the game.</summary>
public abstract class HudButton : PressButton
{
    public bool clickable;

    protected virtual bool KeyPressed => false;

    protected override void OnUpdate()
    {
        if (clickable && Time.Scale > 0)
        {
            base.OnUpdate();
            if (KeyPressed)
                OnClick();
        }
        else if (Node.LocalScale.X < initialScale.X)
        {
            Node.LocalScale = initialScale;
        }
    }
}
