using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The slab, 11 by 7.4 units, that explains an ability, an item or a power-up.</summary>
public static class InfoPopup
{
    const float TextWidth = 9, HollowWidth = 9.6f;

    /// <summary>Inactive, with a <see cref="PopupWindow"/>. The close button is put on its corner.</summary>
    public static Node Build(string name, Node closeButton) =>
        new Node(name, new SpriteRenderer(), new Animator(Drop()) { RealTime = true },
            new PopupWindow { startSprite = Sprite.Load("popup/whole"), brokenSprite = Sprite.Load("popup/cracked") },
            new HollowUnderHeading(),
            Blocker(),
            Stretched("Hollow", "popup/hollow", HollowWidth, 3),
            new Node("Icon", new SpriteRenderer()).At(-3.98f, 2.3f).Scaled(1.5f),
            new Node("Texts",
                Title("TitleText", "", 0.8f, fit: 7.2f).Tuned<TextRenderer>(title => title.Align = Align.Left).At(-2.79f, 2.57f),
                Carved("DescriptionText", "", align: Align.Left, wrap: TextWidth).At(-TextWidth / 2, -0.88f)),
            new Node("buttonEatObject", Stretched("AttackButton", "ui/hud/attack", 0.64f, 0.64f).Inactive()).At(-3.07f, -1.4f),
            Dust().At(0, -2.8f),
            closeButton.At(5.1f, 3.6f)).Inactive();

    static Clip Drop() =>
        new Clip("Drop", 0.36f).MoveY("", (0, 1.6f), (0.18f, 0, Ease.In), (0.26f, 0.1f, Ease.Out), (0.36f, 0, Ease.In));

    static Node Dust() => new("ExitPoof", new ParticleEffect("ui/fx/puff")
    {
        Burst = 16,
        Area = new(11, 0.3f),
        Direction = (190, 350),
        Speed = (1, 3.5f),
        Drag = 4,
        Lifetime = (0.45f, 0.75f),
        StartSize = (0.5f, 1.1f),
        Growth = 0.4f,
        Angle = (0, 360),
    });

    /// <summary>
    /// Fits the hollow that holds the description under what heads the slab: a pack's charges, or only the icon and the title,
    /// so that neither leaves a bare band of stone above the words. The words stand in the middle of the hollow.
    /// </summary>
    sealed class HollowUnderHeading : Component
    {
        const float Bottom = -2.4f, UnderTitle = 1.35f, UnderPack = 0.64f;

        /// <summary>The attack button stands in the gap that the bite's description leaves for it, a line and a half down.</summary>
        const float BiteBelowMiddle = -0.52f;

        protected override void OnLateUpdate()
        {
            var top = Node.FindChild(CaveRow.PackName) != null ? UnderPack : UnderTitle;
            var middle = (top + Bottom) / 2;
            var hollow = Node.Child("Hollow");
            (hollow.LocalY, hollow.Get<SpriteRenderer>().Size) = (middle, new(HollowWidth, top - Bottom));
            Node.Child("Texts/DescriptionText").LocalY = middle;
            Node.Child("buttonEatObject").LocalY = middle + BiteBelowMiddle;
        }
    }
}
