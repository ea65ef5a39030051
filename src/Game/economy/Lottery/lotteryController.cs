namespace VuskRunner;

/// <summary>The three eggs: five shuffles in turn, each as long as the rattle that goes with it, then one cracks.</summary>
public sealed class lotteryController : Component
{
    const float PauseSeconds = 0.3f;

    public static readonly string[] animations = ["lottery_1", "lottery_2", "lottery_3", "lottery_4", "lottery_5"];
    // Stryker disable once String: the eggs' clips are named from this table, so any names play the same cracks
    public static readonly string[] crackAnimation = ["cracked_1", "cracked_2", "cracked_3", "cracked_4", "cracked_5"];

    public static readonly string[] MoveEffects =
        ["SlotMachineMoveEffect_left", "SlotMachineMoveEffect_center", "SlotMachineMoveEffect_right"];

    /// <summary>The egg that each shuffle leaves in the middle.</summary>
    public static readonly int[] MiddleEgg = [0, 2, 0, 2, 1];

    /// <summary>Each egg's first child is its cracked form.</summary>
    public required Node[] eggs;

    public required Node particleSystem;

    bool sound;
    bool _wait;

    public int currentAnimation { get; private set; }

    Animator anim => field ??= Node.Get<Animator>();
    AudioSource source => field ??= Node.Get<AudioSource>();

    public void startLottery() => anim.SetBool("stop", false);

    public void stopLottery()
    {
        sound = false;
        anim.SetBool("stop", true);
    }

    public void stopAnimation() => sound = false;

    public void playAnimation()
    {
        currentAnimation = (currentAnimation + 1) % animations.Length;
        anim.Play(animations[currentAnimation]);
    }

    public void endLottery()
    {
        GameManagerScript.Instance.PlaySoundEffect(SoundNames.Poof);
        particleSystem.Active = true;
        crackEgg(MiddleEgg[currentAnimation]);
    }

    public void crackEgg(int which)
    {
        var cracked = eggs[which].Children[0];
        cracked.Active = true;
        anim.Speed = 1;
        anim.Play(crackAnimation[currentAnimation]);

        // The two halves of the shell stay bright while the rest of the scene dims.
        foreach (var half in cracked.AllBelow<SpriteRenderer>().Take(2))
            half.Node.SortingLayer = SortingLayer.UI;
        GameManagerScript.Instance.PlaySoundEffect(SoundNames.EggCrack);
    }

    public IEnumerator<Wait> PlayNextSound(float wait)
    {
        _wait = true;
        yield return Wait.Seconds(wait);
        var audioController = Node.Get<AudioController>();
        anim.Speed = 1 / audioController.playSound(audioController.getRandomSound(), 0);
        playAnimation();
        _wait = false;
    }

    protected override void OnStart()
    {
        sound = true;
        source.Volume = GameManagerScript.Instance.settings.EffectsVolume;
        startLottery();
        if (Node.FindAbove<SlotMachineController>()!.isLotteryActive() || GameManagerScript.Instance.heroGameState.lotsCount > 0)
            return;
        (anim.Speed, sound) = (0, false);
        foreach (var effect in MoveEffects)
            Node.Child(effect).Active = false;
    }

    protected override void OnUpdate()
    {
        if (sound && !_wait && !source.IsPlaying)
            StartRoutine(PlayNextSound(PauseSeconds));
    }
}
