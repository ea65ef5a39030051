namespace VuskRunner;

/// <summary>What the stage buttons and the level buttons share: how they are made and how they look when locked.</summary>
public abstract class MapWidget : Component
{
    const float DesignHalfWidth = 10.24f;
    const float PadlockScale = 0.7f;

    static readonly Color LockedColor = new(0.1f, 0.1f, 0.1f);

    public required Sprite padlock { get; init; }

    protected static GameLevel[] Levels => GameManagerScript.Instance.gameLevels.gameLevelsArray;
    protected static int StagesCount => Levels.Length / Constants.LevelsPerStage;
    protected static float ViewWidth => 2 * Camera.Main.HalfWidth;

    /// <summary>The map is laid out from the widget's scale, not from its position.</summary>
    protected Vector2 Origin => Node.LocalScale;

    protected Node MakeButton(Template template, string name, Sprite face, Node layout, Vector2 position)
    {
        var button = template.Build().Named(name);
        button.Get<SpriteRenderer>().Sprite = face;
        button.LocalScale *= Camera.Main.HalfWidth / DesignHalfWidth;
        button.LocalPosition = position.WithZ(0);
        button.SetParent(layout);
        return button;
    }

    protected void Lock(Node button, SpriteRenderer padlockHolder)
    {
        button.Get<SpriteRenderer>().Color = LockedColor;
        padlockHolder.Sprite = padlock;
        padlockHolder.Node.LocalScale = new(PadlockScale);
    }
}
