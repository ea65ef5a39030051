namespace VuskRunner;

/// <summary>A row of one of the Cave's lists. It hears no touches itself: the <see cref="ScrollController"/> calls it.</summary>
public abstract class CaveRow : Component
{
    /// <summary>Where the popup's title begins beside the icon of an item or a power-up.</summary>
    protected const float TitleX = -3.04f;

    /// <summary>The name of a pack of charges shown in the popup in place of an icon.</summary>
    public const string PackName = "Pack";
    const int LockOrder = 8;
    const int PackOrder = 10;
    const float TitleHeight = 2.57f;
    const float PackHeight = 1.78f;

    static readonly Vector2 TitleAbovePack = new(-4.45f, 3);

    public int rowIndex;
    public string NameText = "";
    public int CostMeat;

    protected static CaveManager Cave => CaveManager.Instance;

    protected virtual bool IsSoldOut => false;

    static Node Popup => Scene.Get("InfoDialog").Children[0];

    public void startBuyingForMeats()
    {
        if (IsSoldOut)
            return;
        if (!Cave.buyForMeats(CostMeat))
        {
            CaveManager.noMoney();
            return;
        }
        buyItem();
        Cave.markManageAbilities();
    }

    /// <summary>The grant, once it has been paid for.</summary>
    public abstract void buyItem();

    /// <summary>Opens the info popup on the entry of the list's child <paramref name="i"/>; the first row is 1.</summary>
    public abstract void showInfo(int i);

    protected override void OnStart()
    {
        Write("CanvasText/NameText", NameText);
        WritePrice($"{CostMeat:n0}");
    }

    protected void Write(string path, string text) => Node.Child(path).Get<TextRenderer>().Text = text;

    protected void WritePrice(string text) => Write("buyMeat/CanvasText/buyText", text);

    /// <summary>Without a sprite the template's own stays.</summary>
    protected void Show(string path, Sprite? sprite)
    {
        if (sprite != null)
            Node.Child(path).Get<SpriteRenderer>().Sprite = sprite;
    }

    /// <summary>Lets the row answer a purchase with its sound and its own flourish.</summary>
    protected void Celebrate()
    {
        GameManagerScript.Instance.PlaySoundEffect(SoundNames.PoofSparle);
        Node.Child("Sparkle").Get<ParticleEffect>().Play();
    }

    /// <summary>Every opening sets the whole popup, since the three lists share it.</summary>
    protected static void OpenInfo(Sprite icon, string title, string description, float titleX, bool explainsBite = false)
    {
        var popup = Popup;
        popup.FindChild(PackName)?.Destroy();
        popup.Child("Icon").Active = true;
        popup.Child("Texts/TitleText").At(titleX, TitleHeight);
        popup.Child("buttonEatObject").Children[0].Active = explainsBite;

        var window = popup.Get<PopupWindow>();
        (window.iconSprite, window.titleText, window.descriptionText) = (icon, title, description);
        window.DescriptionPoints = explainsBite ? PopupWindow.SmallPoints : PopupWindow.UsualPoints;
        popup.Active = true;
        Scene.Get<GUICave>().playInfoDialogCaveSound();
        Scene.Get<CaveCameraScript>().lockUIInfo(LockOrder);
    }

    /// <summary>Shows a pack's three pictures in place of the open popup's icon.</summary>
    protected static void ShowPackInInfo(Node pack, float x)
    {
        var popup = Popup;
        popup.Child("Icon").Active = false;
        popup.Child("Texts/TitleText").At(TitleAbovePack.X, TitleAbovePack.Y);
        pack.Named(PackName).At(x, PackHeight).Sorted(SortingLayer.UI, PackOrder).SetParent(popup, keepWorldPose: false);
    }
}
