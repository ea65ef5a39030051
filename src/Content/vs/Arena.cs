/*
 * Builds the setting of a versus fight and the two containers that carry the fighters into it.
 * Backdrop picks the land from the level and layers its picture, the volcano and the weather; Ring
 * places the hero's container on the left and the enemy's on the right. A container's clips form a
 * path: Waiting holds it offstage, an entrance brings it to the face-off pose, and StepIn takes it
 * to its fighting place. Entrances must end in the pose set by the FaceOff constants, because
 * StepIn starts from it.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The ring under the volcano, as it looks in each of the five lands, and the ways the fighters come into it.</summary>
static class Arena
{
    /// <summary>
    /// Indexed by stage, so the order counts. The names also form the backdrop's art path and
    /// select the case in Weather.
    /// </summary>
    public static readonly string[] Lands = ["jungle", "swamp", "badlands", "canyon", "ice"];

    const float Floor = -3.15f;
    /// <summary>
    /// Clip positions are offsets from the container's own place: 0 is the fighter's stand, and 13
    /// to either side is offstage.
    /// </summary>
    const float Wings = 13;

    // In the face-off both stand nearer the viewer and further apart, leaving room for the sign.
    const float FaceOffShift = 1.5f, FaceOffDrop = -1.3f, FaceOffScale = 1.22f;

    public static Node Backdrop(int level)
    {
        // Whole-number division: the first LevelsPerStage levels give 0, the next group gives 1.
        var stage = (level - 1) / Constants.LevelsPerStage;
        // Stryker disable once Arithmetic: no level beyond the last comes to the arena; the clamp only guards the list
        var land = Lands[Math.Clamp(stage, 0, Lands.Length - 1)];
        return new Node("Arena", Picture("Backdrop", $"arena-{land}/backdrop"), Volcano().At(0, 2.48f), Weather(land))
            .Sorted(SortingLayer.Background);
    }

    /// <summary>
    /// Both containers hang from the floor's height, so a Y of 0 in their clips means standing on
    /// the ground.
    /// </summary>
    public static Node Ring() => new Node("FightContainer", EnemyContainer(), HeroContainer()).At(0, Floor);

    /// <summary>What drifts in a land's air.</summary>
    public static Node Weather(string land, float width = 22, float height = 12)
    {
        // Ice has no case of its own and takes the last one, as would any name not listed.
        var (color, direction, speed, rate) = land switch
        {
            "jungle" => (0xfff6b0, 40, 0.3f, 3),
            "swamp" => (0xd8ff80, 90, 0.3f, 6),
            "badlands" => (0xffa040, 70, 1.2f, 12),
            "canyon" => (0xffe8c0, 185, 2, 7),
            _ => (0xffffff, 245, 1.8f, 30),
        };
        // The rate is set for a width of 22 and scales with it to keep the same density: ice has
        // 30 at full width and 15 at 11. Height doesn't enter into it. Direction spreads 15 to
        // each side, so 40 becomes 25 to 55, and speeds run from half the given value up to all of
        // it.
        return new("Weather", new ParticleEffect("vs/mote")
        {
            Loop = true,
            Prewarm = true,
            Rate = rate * width / 22,
            Area = new(width, height),
            Lifetime = (2.5f, 4),
            Fading = (0.25f, 0.3f),
            Speed = (speed / 2, speed),
            Direction = (direction - 15, direction + 15),
            StartSize = (0.08f, 0.22f),
            StartColor = Color.Hex(color),
        });
    }

    static Node Volcano()
    {
        // At 2.2 puffs a second, each living 5 seconds, about 11 are in the air at once. The
        // slight gravity points up and sideways, so the column bends as it rises.
        var smoke = new ParticleEffect("vs/smoke")
        {
            Loop = true,
            Prewarm = true,
            Rate = 2.2f,
            Lifetime = 5,
            Speed = (0.6f, 0.8f),
            Direction = (82, 96),
            Gravity = new(0.16f, 0.04f),
            StartSize = (0.9f, 1.2f),
            Growth = 2.8f,
            StartColor = Color.Hex(0xe8c4c4),
            EndTint = Color.Hex(0xd8e8ff),
            Fading = (0.08f, 0.45f),
        };
        // Neither effect starts when it is enabled. The smoke is kept in ash, so that the eruption
        // clip can play it at 0.2, together with the tremor.
        var blast = new Node("Blast",
            new ParticleEffect("vs/smoke")
            {
                PlayOnEnable = false,
                Burst = 8,
                Rate = 9,
                Duration = 1.4f,
                Lifetime = (1.8f, 2.8f),
                Speed = (2, 4.5f),
                Direction = (55, 125),
                Drag = 1.2f,
                StartSize = (1, 1.6f),
                Growth = 2,
                StartColor = Color.Hex(0xff9868),
                EndTint = Color.Hex(0x6890e0),
            }.As(out var ash),
            new Node("Bombs", new ParticleEffect("vs/ember")
            {
                PlayOnEnable = false,
                Burst = 16,
                Rate = 26,
                Duration = 1.3f,
                Lifetime = (1.2f, 1.8f),
                Speed = (3.5f, 7),
                Direction = (55, 125),
                Gravity = new(0, -7),
                StartSize = (0.35f, 0.9f),
                Growth = 0.5f,
                Spin = (-200, 200),
            }));

        // Only a tremor: the player may be aiming at something.
        var eruption = new Clip("Eruption", 2.4f)
            .Call(0.2f, () => GameVSController.ShakeCamera(seconds: 0.6f, radius: 0.05f)).Call(0.2f, ash.Play)
            .Fade("Glow", (0, 0.2f), (0.3f, 1), (1.4f, 0.8f), (2.4f, 0.2f)).Scale("Glow", (0, 1), (0.3f, 1.7f), (2.4f, 1))
            .Fade("Lava", (0, 0.2f), (0.4f, 1), (2.4f, 0.2f))
            .Fade("Fountain", (0.15f, 0), (0.2f, 1), (1.5f, 1), (1.8f, 0))
            .Keys("Fountain", Channel.ScaleY, (0.15f, 0), (0.4f, 1, Ease.Overshoot), (1.1f, 0.8f), (1.8f, 0))
            .Wave("Fountain", Channel.ScaleY, 0.1f, 14).Wave("Fountain", Channel.ScaleX, 0.06f, 9);
        // The lava begins and ends at 0.1, so the loop has no jump.
        var simmer = new Clip("Simmer", 3, loop: true).Fade("Lava", (0, 0.1f), (1.5f, 0.5f), (3, 0.1f));
        // The trigger works from any clip, and the eruption leads back to simmering when it ends.
        // Glow, Lava and Fountain are addressed by name from the clips. Glow rests at 0.2 and
        // Fountain at 0, the values at which the eruption leaves them, since the simmer clip
        // changes only the lava.
        return new("VolcanoMenu",
            new VolcanoController(),
            new Animator(simmer, eruption).OnTrigger(Animator.Any, "Eruption", VolcanoController.EruptionTrigger)
                .AtEnd("Eruption", "Simmer", 0.4f),
            new Node("Smoke", smoke).At(0, 0.35f), blast.At(0, 0.4f),
            new Node("Glow", new SpriteRenderer("vs/glow") { Additive = true, Color = Color.Hex(0xff7030) }).Scaled(1.3f)
                .Faded(0.2f),
            Picture("Lava", "vs/lava"), Picture("Fountain", "vs/fountain").Faded(0));
    }

    static Node HeroContainer()
    {
        // One effect serves both clips and is also placed in the container, so the dust rises
        // wherever the fighter is.
        var dust = FightEffects.Dust(width: 3);
        var animator = new Animator(
            Waiting(-1), Skid("HeroContainerEnter", -1, dust), StepIn("HeroContainerFightPos", -1, 0.45f, dust));
        return new Node("HeroContainer", animator, new Node("Dust", dust).Ordered(200)).At(-Fighters.Stand, 0);
    }

    static Node EnemyContainer()
    {
        const string Enter = "EnemyContainerEnter";
        var dust = FightEffects.Dust(width: 4);
        // The entrance ending in 11 drops straight down: it falls from 12 to the face-off height
        // by 0.3, when the thud sounds, flattens to 0.78 at 0.36 and springs back by 0.6.
        var animator = new Animator(Waiting(1), Skid(Enter, 1, dust), Stamp(Enter + "BigVusk", 2, dust),
            Stamp(Enter + "5", 3, dust),
            FaceOff(Enter + "11", 0.6f).MoveX("", (0, FaceOffShift)).MoveY("", (0, 12), (0.3f, FaceOffDrop, Ease.In))
                .Squash("", (0, 1.2f), (0.3f, 1.15f), (0.36f, 0.78f), (0.6f, 1, Ease.Overshoot))
                .Call(0.3f, () => FightEffects.Thud(dust)));
        // Gives each entrance a step-in clip with the same suffix, so a new entrance needs an
        // entry here too. The lengths grow from 0.45 to 0.85.
        foreach (var (entrance, length) in new[] { ("", 0.45f), ("BigVusk", 0.6f), ("5", 0.7f), ("11", 0.85f) })
            animator.Add(StepIn("EnemyContainerFightPos" + entrance, 1, length, dust));
        return new Node("EnemyContainer", animator, new Node("Dust", dust).Ordered(200)).At(Fighters.Stand, 0);
    }

    /// <summary>
    /// Side is -1 for the hero and 1 for the enemy, which mirrors the movement. The single key
    /// holds the container still.
    /// </summary>
    static Clip Waiting(int side) => new Clip("Waiting", 1).MoveX("", (0, side * Wings));

    /// <summary>
    /// The base of every entrance: one key keeps the enlarged scale for the whole clip.
    /// </summary>
    static Clip FaceOff(string name, float length) => new Clip(name, length).Scale("", (0, FaceOffScale));

    /// <summary>
    /// Brakes into place by 0.4, with dust from 0.2 while it still slides. The lean swings from 5
    /// to -7 and is upright again at 0.6, mirrored by side.
    /// </summary>
    static Clip Skid(string name, int side, ParticleEffect dust) => FaceOff(name, 0.6f)
        .MoveX("", (0, side * Wings), (0.4f, side * FaceOffShift, Ease.Out)).MoveY("", (0, FaceOffDrop))
        .Rotate("", (0, side * 5), (0.25f, side * -7), (0.6f, 0)).Call(0.2f, dust.Play);

    /// <summary>Comes on in bounds that shake the ground.</summary>
    static Clip Stamp(string name, int bounds, ParticleEffect dust)
    {
        const float Length = 0.6f;
        // The absolute sine gives one arch per bound, and more bounds make lower ones. Two bounds
        // rise by 1 at 0.15 and 0.45 and touch down at 0.3 and 0.6. The height is divided by
        // bounds, so there must be at least one.
        var clip = FaceOff(name, Length).MoveX("", (0, Wings), (Length, FaceOffShift, Ease.Linear))
            .Drive("", Channel.Y, time => FaceOffDrop + 2f / bounds * Math.Abs(MathF.Sin(time / Length * bounds * MathF.PI)));
        // Thuds fall where the arches touch the ground: for three bounds at 0.2, 0.4 and 0.6, the
        // last as the clip ends.
        for (var bound = 1; bound <= bounds; bound++)
            clip.Call(Length * bound / bounds, () => FightEffects.Thud(dust));
        return clip;
    }

    /// <summary>
    /// A hop out of the face-off: it peaks 0.4 above the ground at 60 percent of the length, then
    /// lands at the stand in normal size as the dust plays. With a length of 0.45 the peak comes at
    /// 0.27.
    /// </summary>
    static Clip StepIn(string name, int side, float length, ParticleEffect dust) => new Clip(name, length)
        .MoveX("", (0, side * FaceOffShift), (length, 0)).Scale("", (0, FaceOffScale), (length, 1))
        .MoveY("", (0, FaceOffDrop), (length * 0.6f, 0.4f, Ease.Out), (length, 0, Ease.In)).Call(length, dust.Play);
}
