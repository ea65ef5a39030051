namespace VuskRunner;

/// <summary>A button with a look for each of its states, which calls a method as soon as the pointer goes down on it.</summary>
public class GUIManager(Action? methodToCall = null) : Component
{
    public enum BUTTON_STATE { NORMAL, HOVER, ENABLE, DISABLE, SELECTED }

    public Action? MethodToCall = methodToCall;
    public Sprite? defaultIcon;
    public Sprite? hoverIcon;
    public Sprite? enabledIcon;
    public Sprite? disableIcon;

    public BUTTON_STATE state
    {
        get;
        set
        {
            field = value;
            if (Node != null)
                refresIcon();
        }
    }

    /// <summary>A state without a sprite keeps the look it finds.</summary>
    public void refresIcon()
    {
        var icon = state switch
        {
            BUTTON_STATE.HOVER => hoverIcon,
            BUTTON_STATE.ENABLE => enabledIcon,
            BUTTON_STATE.DISABLE or BUTTON_STATE.SELECTED => disableIcon,
            _ => defaultIcon,
        };
        if (icon != null)
            (Node.Find<SpriteRenderer>() ?? Node.Add(new SpriteRenderer())).Sprite = icon;
    }

    public void callFunc()
    {
        if (state != BUTTON_STATE.DISABLE)
            MethodToCall?.Invoke();
    }

    protected override void OnCreate() => refresIcon();

    protected override void OnUpdate()
    {
        if (Finger.state == Finger.State.BEGAN && Finger.TakePress(Node))
            callFunc();
    }
}
