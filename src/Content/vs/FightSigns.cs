/*
 * Builds the bar with both lives and the VS power, the pause button, and the signs for a fight's
 * start, end and reward. Each sign pairs a controller with its clips, and the effects and nodes
 * stored in a controller are the same objects that are placed in the tree, so acting on them acts
 * on what is shown. The signs start out of sight, by opacity 0, an inactive node or a disabled
 * renderer, while the bar waits at its own height for its show clip.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The top bar, and the signs that open and close a fight.</summary>
static class FightSigns
{
    /// <summary>
    /// Keeps the bar and the pause button beneath the signs on the same layer: EndImages sets no
    /// order and MeatReward uses 1.
    /// </summary>
    const int TopBarOrder = -20;

    public static Node TopBar()
    {
        // Shared by both clips, since hiding has to start from the offset where showing ended, or
        // the bar would jump.
        const float Travel = -2.5f;
        var animator = new Animator(
            new Clip("TopBarShow", 0.5f).MoveY("", (0, 0), (0.5f, Travel, Ease.Overshoot)),
            new Clip("TopBarHide", 0.4f).MoveY("", (0, Travel), (0.4f, 0, Ease.In)))
        { AutoPlay = false };
        var row = new Node("Row", LifeBar("VS_heroLifeBar", "vs/lifeHero", "vs/medal", -1),
            LifeBar("VS_enemyLifeBar", "vs/lifeEnemy", "vs/medalEnemy", 1), PowerButton()).At(0, 1.35f);
        return new Node("TopBarContainer", new TopBarContainer(), animator, row)
            .At(0, TopBarContainer.WaitingHeight).Sorted(SortingLayer.UI, TopBarOrder);
    }

    public static Node PauseButton() =>
        RoundButton("ButtonPause", Icons.Pause, size: 1.3f).At(9.4f, 4.85f).Sorted(SortingLayer.UI, TopBarOrder);

    public static Node Versus()
    {
        var sign = new VSSignController { bossSign = Sprite.Load("vs/bossSign"), poof = FightEffects.Sparks(26, 16) };
        // The blow falls at 0.16: the face has shrunk from 3.5 to 0.9, the shake is called, and
        // the rays have just begun to appear. These times have to be changed together.
        var slam = new Clip("Slam", 1.6f).Call(0.16f, sign.Shake)
            .Scale("Face", (0, 3.5f), (0.16f, 0.9f, Ease.In), (0.35f, 1, Ease.Overshoot), (1.25f, 1.06f), (1.5f, 0, Ease.In))
            .Rotate("Face", (0, 25), (0.16f, -3), (1.25f, 2), (1.5f, -30)).Fade("Face", (0, 0), (0.1f, 1))
            .Fade("Rays", (0.14f, 0), (0.2f, 0.8f), (1, 0.6f), (1.4f, 0)).Rotate("Rays", (0, 0), (1.6f, -30, Ease.Linear));
        return new Node("vsSign", sign, new Animator(slam), Rays(), new Node("Poof", sign.poof),
            Picture("Face", "vs/sign").Faded(0))
            .At(0, 3.15f).Scaled(0.72f).Sorted(SortingLayer.Foreground);
    }

    public static Node EndImages()
    {
        var end = new EndImgController { poof = FightEffects.Sparks(34, 18) };
        // The part that both two-second arrivals share. Its shake at 0.24 falls on the moment when
        // the callers' own keys end the images' drop or shrinking, so those times belong together.
        Clip Arrival(string name) => new Clip(name, 2)
            .Fade("Rays", (0.2f, 0), (0.3f, 0.7f), (1.7f, 0.7f), (2, 0)).Rotate("Rays", (0, 0), (2, -35, Ease.Linear))
            .Call(0.24f, end.Shake);
        var animator = new Animator(
            Arrival("EndSignAnimation").MoveY("Images", (0, 7), (0.24f, 0, Ease.In))
                .Squash("Images", (0.2f, 1.15f), (0.3f, 0.8f), (0.55f, 1, Ease.Overshoot)).Fade("Images", (1.85f, 1), (2, 0)),
            Arrival("EndImgAnimation").Scale("Images", (0, 3), (0.24f, 0.92f, Ease.In), (0.5f, 1, Ease.Overshoot))
                .Fade("Images", (0, 0), (0.12f, 1), (1.85f, 1), (2, 0)),
            // Smaller and higher than a victory, so that the hero's fall stays in view.
            new Clip("DefeatAnimation", 0.7f).Scale("Images", (0, 0.75f)).MoveY("Images", (0, 8), (0.7f, 1, Ease.Bounce)))
        { AutoPlay = false };

        // The clips move the Images group as a whole, and of the four pictures in it only those
        // whose renderer gets enabled are seen.
        static Node Hidden(string name, string art) => new(name, new SpriteRenderer(art) { Enabled = false });
        return new Node("EndImgContainer", end, animator, Rays(), new Node("Poof", end.poof),
            new Node("Images", Hidden("WinImg", "vs/winImage").Scaled(0.9f), Hidden("WinSign", "vs/winSign"),
                Hidden("LoseImg", "vs/loseImage"), Hidden("LoseSign", "vs/loseSign")))
            .At(0, 2.3f).Scaled(0.82f).Sorted(SortingLayer.UI);
    }

    public static Node MeatReward()
    {
        // Adds the pop and then switches the node off, so that the icon, the x and the number can
        // be brought up one by one by activating them.
        static Node Popping(Node node) =>
            node.With(new Animator(new Clip("Pop", 0.2f).Scale("", (0, 0.2f), (0.2f, 1, Ease.Overshoot)))).Inactive();
        // Left-aligned, so a longer number grows to the right, away from the x.
        var amount = Label("pointText", "0", 1.7f, Palette.Gold, Align.Left);
        var reward = new WinTextController
        {
            meetIcon = Popping(Picture("meetIcon", Icons.Meat).Scaled(2).At(-1.7f, 0)),
            xText = Popping(Label("xText", "x", 1.1f).At(-0.1f, -0.1f)),
            pointText = Popping(new Node("PointText", amount).At(0.45f, 0)),
            fireworks = FightEffects.Sparks(30, 12),
        };
        return new Node("MeatReward", reward, new Node("Fireworks", reward.fireworks), reward.meetIcon, reward.xText,
            reward.pointText)
            .At(0, -4.2f).Scaled(0.85f).Sorted(SortingLayer.UI, 1);
    }

    /// <summary>
    /// Stays invisible until its opacity is raised. The clips in Versus and EndImages do that
    /// through the name Rays, and the low-power dialog sets it directly.
    /// </summary>
    public static Node Rays() =>
        new Node("Rays", new SpriteRenderer("vs/rays") { Additive = true, Color = Palette.Gold }).Scaled(1.35f).Faded(0);

    /// <summary>Drains towards its medal, which is at the screen's edge on the <paramref name="side"/> it belongs to.</summary>
    static Node LifeBar(string name, string fill, string medalArt, int side)
    {
        var medal = Picture("Medal", medalArt).At(side * 7.7f, 0);
        var bar = new Node(name, new SpriteRenderer("vs/lifeFrame"), new VSBarScript(),
            new VSLifeBarController { isHero = side < 0, portraitHolder = medal },
            Picture("Trail", "vs/lifeTrail").With(new SpriteMaskAnimation { moveSmoothTime = 0.45f }),
            Picture("BarTexture", fill));
        // The side must be -1 or 1. At -1 the hero's bar stands at -4.2 with x scale 0.86; at 1
        // the rival's stands at 4.2 with -0.86, which mirrors it so that both drain outwards. The
        // medal is a sibling of the bar, so it is not mirrored along with it.
        return new(name + "Side", bar.At(side * 4.2f, 0.1f).Scaled(side * -0.86f, 1), medal);
    }

    /// <summary>
    /// The collider and the click are on BtnVSPower alone; the socket, stone and count are pictures
    /// and text around it.
    /// </summary>
    static Node PowerButton() => new Node("VSPower", new VSPowerController(),
        Picture("Socket", "vs/medalEnemy").Scaled(1.1f).Tinted(Color.Hex(0x8c8098)),
        Picture("BtnVSPower", "vs/power").With(new ButtonClick(), new CircleCollider(0.95f)),
        Picture("CountStone", RoundFace(Paint.Stone)).At(0.72f, -0.68f).Scaled(0.45f).Tinted(Color.Hex(0x584468)),
        Label("TextVSPowerCount", "0", 0.5f, fit: 0.8f).At(0.72f, -0.66f)).At(0, -0.08f).Scaled(0.92f);
}
