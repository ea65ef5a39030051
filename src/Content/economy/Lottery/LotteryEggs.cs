using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The three eggs of the lottery, their five shuffles and the five ways the middle one cracks.</summary>
static class LotteryEggs
{
    const string Art = "lottery/eggs/";
    const float Spacing = 2.7f;

    /// <summary>A stopped shuffle hurries, to be over before the pterodactyl arrives.</summary>
    const float StoppingPace = 3.5f;

    /// <summary>
    /// Each shuffle goes through its line-ups, the eggs from left to right, starting from the last of the shuffle before.
    /// An egg that goes right leaps so high and turns so many times; one that goes left scurries under it.
    /// </summary>
    static readonly (string[] LineUps, float Leap, int Turns)[] Shuffles =
    [
        (["021", "201", "102"], 1.5f, 0),
        (["012", "120"], 2.1f, 1),
        (["210", "201"], 1.7f, 0),
        (["102", "021"], 2.4f, -1),
        (["120", "102", "012"], 1.3f, 0),
    ];

    /// <summary>Where the top of the shell flies, and how far it spins.</summary>
    static readonly (float X, float Rise, float Spin)[] Cracks =
        [(-2.6f, 2.2f, 150), (2.7f, 1.6f, -200), (-3, 1.2f, 560), (2.4f, 2.8f, -520), (-2.8f, 3, 200)];

    public static Node Build()
    {
        Node[] eggs = [.. Enumerable.Range(0, 3).Select(Egg)];
        var burst = Burst();
        var rattles = Enumerable.Range(1, 4).Select(n => AudioClip.Load("effects/EggShuffle" + n));
        var animator = new Animator(Standing(new Clip("Rest", 1), Shuffles[0].LineUps[^1]));
        for (var i = 0; i < Shuffles.Length; i++)
            animator.Add(Shuffle(i), pace: anim => anim.GetBool("stop") ? StoppingPace : 1).Add(Crack(i));
        return new Node("eggs", animator, new AudioSource(), new lotteryController { eggs = eggs, particleSystem = burst },
                new AudioController { audioClip = [.. rattles] })
            .With(lotteryController.MoveEffects.Select((name, slot) => Straw(name).At(SlotX(slot), -1)))
            .With(eggs).With(burst);
    }

    static float SlotX(int slot) => (slot - 1) * Spacing;

    static float EggX(int egg, string lineUp) => SlotX(lineUp.IndexOf((char)('0' + egg)));

    static Node Egg(int index) => Picture("egg" + index, $"{Art}egg{index}")
        .With(new Node("cracked", Picture("cup" + index, $"{Art}cup{index}"), Picture("top" + index, $"{Art}top{index}"))
            .Inactive());

    static Clip Standing(Clip clip, string lineUp)
    {
        for (var egg = 0; egg < lineUp.Length; egg++)
            clip.MoveX("egg" + egg, (0, EggX(egg, lineUp)));
        return clip;
    }

    static Clip Shuffle(int index)
    {
        var (steps, leap, turns) = Shuffles[index];
        string[] lineUps = [Shuffles[(index + Shuffles.Length - 1) % Shuffles.Length].LineUps[^1], .. steps];
        var clip = new Clip(lotteryController.animations[index], 1);
        foreach (var egg in Enumerable.Range(0, 3))
        {
            // The move under way: where it starts, how far it goes, and how much of it is done.
            (float From, float Way, float Done) Move(float time)
            {
                var step = Math.Min((int)(time * steps.Length), steps.Length - 1);
                var from = EggX(egg, lineUps[step]);
                return (from, EggX(egg, lineUps[step + 1]) - from, time * steps.Length - step);
            }

            void Drive(Channel channel, Func<(float From, float Way, float Done), float> value) =>
                clip.Drive("egg" + egg, channel, time => value(Move(time)));

            Drive(Channel.X, move => move.From + move.Way * Eased(move.Done));
            Drive(Channel.Y, move => Arc(move.Done) * (move.Way > 0 ? leap : move.Way < 0 ? 0.12f : 0.4f));
            Drive(Channel.Rotation, move =>
                move.Way > 0 && turns != 0 ? -360 * turns * Eased(move.Done) : -Math.Sign(move.Way) * 22 * Arc(move.Done));
            Drive(Channel.ScaleY, move => 1 + Bulge(move.Done));
            Drive(Channel.ScaleX, move => 1 - Bulge(move.Done));
        }
        return clip;
    }

    static float Eased(float done) => done * done * (3 - 2 * done);

    static float Arc(float done) => 4 * done * (1 - done);

    /// <summary>Long on the way up, squat on landing.</summary>
    static float Bulge(float done) => 0.1f * MathF.Sin(done * MathF.Tau);

    static Clip Crack(int index)
    {
        var (x, rise, spin) = Cracks[index];
        var middle = lotteryController.MiddleEgg[index];
        var clip = Standing(new Clip(lotteryController.crackAnimation[index], 1), Shuffles[index].LineUps[^1])
            .Swap("egg" + middle, (0, null))
            .Squash("cup" + middle, (0, 0.75f), (0.5f, 1, Ease.Overshoot))
            .MoveY("cup" + middle, (0, -0.3f), (0.5f, 0.1f, Ease.Overshoot))
            .MoveX("top" + middle, (0, 0), (0.9f, x, Ease.Linear))
            .MoveY("top" + middle, (0, 0), (0.35f, rise, Ease.Out), (0.9f, -0.8f, Ease.In))
            .Rotate("top" + middle, (0, 0), (0.9f, spin, Ease.Linear))
            .Fade("top" + middle, (0.7f, 1), (0.95f, 0));
        foreach (var egg in Enumerable.Range(0, 3).Where(egg => egg != middle))
        {
            var away = -Math.Sign(EggX(egg, Shuffles[index].LineUps[^1]));
            clip.Rotate("egg" + egg, (0, 0), (0.15f, away * 22), (0.45f, away * -8), (0.75f, away * 4), (1, 0));
        }
        return clip;
    }

    static Node Straw(string name) => new(name, new ParticleEffect("ui/fx/leaf", "ui/fx/chip")
    {
        Loop = true,
        Rate = 3,
        Area = new(1.8f, 0.2f),
        Direction = (45, 135),
        Speed = (3, 6),
        Gravity = new(0, -12),
        Lifetime = (0.6f, 0.9f),
        StartSize = (0.18f, 0.34f),
        Spin = (-400, 400),
        StartColor = Color.Hex(0xeacb85),
    });

    static Node Burst() => new Node("CrackBurst",
        new Node("Glory", Wares.Rays(10), new Animator(new Clip("Rise", 0.6f).Scale("", (0, 0.1f), (0.6f, 1, Ease.Out))))
            .At(0, 2.6f).Ordered(-1).Faded(0.6f),
        Wares.Sparkle("Stars", 4, playOnEnable: true),
        new Node("Shards", new ParticleEffect(Art + "shard")
        {
            Burst = 12,
            Direction = (20, 160),
            Speed = (5, 11),
            Gravity = new(0, -22),
            Lifetime = (0.7f, 1),
            StartSize = (0.25f, 0.5f),
            // Stryker disable once Unary: twelve shards gone within a second tumble alike, whichever way each one turns
            Spin = (-600, 600),
        })).Sorted(SortingLayer.UI, 1).Inactive();
}
