namespace VuskRunner;

/// <summary>A button of the running game. It is deaf while it is not <see cref="clickable"/>, and while a dialog holds the game.</summary>
public abstract class HudButton : Component
{
    public bool clickable;

    ButtonClick press = null!;

    protected virtual bool KeyPressed => false;

    public abstract void OnClick();

    protected override void OnCreate()
    {
        press = Node.Add(new ButtonClick { guiClickActive = false, Enabled = false });
        press.OnClickEvent += _ => OnClick();
    }

    protected override void OnUpdate()
    {
        var listening = clickable && Time.Scale > 0;
        if (press.Enabled && !listening)
            Node.LocalScale = press.initialScale;
        press.Enabled = listening;
        if (listening && KeyPressed)
            OnClick();
    }
}
