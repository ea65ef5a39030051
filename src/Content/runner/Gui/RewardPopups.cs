using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The medals on their ribbons that pop up after a level or a mission.</summary>
public static class RewardPopups
{
    const int AboveDialogs = 20;

    // The heights leave room for the moves by which the popups make way for each other.
    // A mission may be completed at any moment, so its medal looks for a corner that neither they nor a dialog reach, nor a button.
    public static Node Build() => new Node("WinLevelReward", new WinLevelReward { missionPlaces = MissionPlaces, missionSize = new(5.4f, 1.6f) },
        Popup("LevelCompleted", "LEVEL COMPLETED", "medalLevel").At(0, 1.3f),
        Popup("PerfectLevel", "PERFECT LEVEL", "medalPerfect").At(0, 1.3f),
        Popup("BestScore", "BEST SCORE!", "medalBest", pays: false).At(0, -0.8f),
        Popup("MissionCompleted", "MISSION COMPLETED", "medalMission").At(6.3f, -4.2f).Scaled(0.7f)).Sorted(SortingLayer.UI, AboveDialogs);

    /// <summary>The corners of the foot, then the sides at mid height, then the middle of the top row; last the sides a little
    /// lower, under a touch run's mission reminder.</summary>
    static readonly Vector2[] MissionPlaces =
        [new(6.3f, -4.2f), new(-6.3f, -4.2f), new(6.1f, 1.2f), new(-6.1f, 1.2f), new(0, 4.2f), new(6.1f, 0.45f), new(-6.1f, 0.45f)];

    static Node Popup(string name, string caption, string medal, bool pays = true)
    {
        var pop = new Clip("Pop", 0.7f).Scale("", (0, 0), (0.35f, 1, Ease.Overshoot))
            .Rotate("Medal", (0, -60), (0.7f, 0, Ease.Bounce));
        var shine = new Clip("Shine", 12, loop: true).Rotate("Rays", (0, 0), (12, -360, Ease.Linear));
        var stars = RunEffects.Stars("Stars").At(-2.7f, 0.1f);
        stars.AllBelow<ParticleEffect>(includeInactive: true).ForEach(effect => effect.RealTime = true);
        return new Node(name, new Animator(pop) { RealTime = true }.Add(shine, layer: 1),
            new Node("Rays", new SpriteRenderer("ui/fx/rays") { Color = Color.Hex(0xfff0a0) }).At(-2.7f, 0.1f).Scaled(0.8f),
            pays ? RunHud.Art("Plank", "plank").At(0.1f, -0.66f).Scaled(1.05f).Tinted(Color.Hex(0xd8a088)) : null,
            Picture("Ribbon", "ui/ribbon").At(0, 0.1f).Scaled(1.25f, 1.05f),
            Label("Caption", caption, 0.52f, fit: 4.3f).At(0.25f, 0.2f),
            Picture("Medal", $"ui/medals/{medal}").At(-2.7f, 0.2f).Scaled(1.1f),
            pays ? Picture("Meat", Icons.Meat).At(-0.5f, -0.66f).Scaled(0.7f) : null,
            pays ? Title("RewardValue", "0", 0.46f, fit: 1.2f).At(0.45f, -0.66f) : null,
            stars).Inactive();
    }
}
