/*
 * Links the Cave's rows and lists to the hero's record held by GameManagerScript. OnCreate gathers
 * the scene's objects and sprites and copies levels and counts into static arrays, then OnStart
 * lets the lists be built. A purchase comes from a row, which calls buyForMeats and, when that
 * returns true, a grant method that changes the record through Save. The static arrays keep the
 * values they had at opening, while rows and counters carry their own running numbers.
 */
namespace VuskRunner;

/// <summary>
/// The Cave's controller: sets the scene up from the hero's record and carries out purchases, saving each at once.
/// </summary>
public sealed partial class CaveManager : Component
{
    public const string AtlasPath = "CaveScene/Atlas/CaveAtlasARGB";

    // Copied from the record when the Cave opens.
    public static int[] abilitiesListLevel = [];
    public static int[] itemsListCount = [];

    public static PointsManager globalPanels = null!;

    public Sprite[] abilitiesIconSprites = [];
    public Sprite[] itemsIconSprites = [];
    public Sprite[] powerupsIconSprites = [];

    public static CaveManager Instance { get; private set; } = null!;

    static HeroGameState Hero => GameManagerScript.Instance.heroGameState;

    public static void noMoney() => globalPanels.tooFewMeat();

    /// <summary>
    /// Saves even when the payment is refused. The caller must check the result: CaveRow grants on
    /// true and calls noMoney on false.
    /// </summary>
    public bool buyForMeats(int cost)
    {
        Log.Info("buyForMeats");
        var paid = Hero.buyForTheMeats(cost);
        GameManagerScript.Instance.SaveHero();
        return paid;
    }

    /// <summary>
    /// The raises check no upper limit; CaveRow.startBuyingForMeats returns early on IsSoldOut,
    /// before anything is paid.
    /// </summary>
    public void increaseMeatMagnetLevel() => Save(hero => hero.magnetLevel++);

    public void increaseScoreBoosterLevel() => Save(hero => hero.scoreBoosterLevel++);

    public void increaseVSPowerLevel() => Save(hero => hero.vsPowerLevel++);

    public void increaseFearlessLevel() => Save(hero => hero.fearlessKillerLevel++);

    public void increaseUnbeatableSprinterLevel() => Save(hero => hero.unbeatableSprinterLevel++);

    public void updateIndestructibilityItems(int count) => Save(hero => hero.AddSlotIndestructibility(count));

    public void updateSuperAttackItems(int count) => Save(hero => hero.AddSlotSuperAttack(count));

    public void updateExtraLifeItems(int count) => Save(hero => hero.AddSlotExtraLife(count));

    /// <summary>
    /// Single items pass through here too, with zeros for the other kinds: Super Attack arrives as
    /// 0, 4, 0. Each of the three calls saves.
    /// </summary>
    public void updateMultipackItems(int index1, int index2, int index3)
    {
        updateIndestructibilityItems(index1);
        updateSuperAttackItems(index2);
        updateExtraLifeItems(index3);
    }

    public void buyDoubleJump() => Save(hero => hero.enableDoubleJump());

    public void buyToughSkin() => Save(hero => hero.enableToughSkin());

    public void buySlowMotion() => Save(hero => hero.enableTimeSlow());

    public void buyMultipackPowerups()
    {
        buyDoubleJump();
        buyToughSkin();
        buySlowMotion();
    }

    /// <summary>Marks each ability whose next level the hero can afford, and the list's button if there is any.</summary>
    public void markManageAbilities()
    {
        var any = false;
        foreach (var row in Scene.Get("ListContainerAbilities").AllBelow<RowScrollViewAbilities>())
        {
            // The price at the top level is 0, which would count as affordable without the test of
            // reachedMax.
            var affordable = !row.reachedMax && Hero.currentMeatsCollected >= row.CostMeat;
            row.Node.Child("WykrzyknikObject").Children[0].Active = affordable;
            any |= affordable;
        }
        Scene.Get("abilities_btn").Children[0].Active = any;
    }

    protected override void OnCreate()
    {
        Instance = Instance.OrNull() ?? this;
        // Must come before the first use of Hero, which reads the record through
        // GameManagerScript.Instance.
        GameManagerScript.CreateIfMissing();
        Device.Current.KeepScreenAwake = false;
        findVusksOnScene();

        var sprites = Resources.Load<IReadOnlyDictionary<string, Sprite>>(AtlasPath)!;
        abilitiesIconSprites = [.. abilitiesListIcon.Select(name => sprites[name])];
        itemsIconSprites = [.. itemsListIcon.Select(name => sprites[name])];
        powerupsIconSprites = [.. powerupsListIcon.Select(name => sprites[name])];

        globalPanels = Scene.Get("PointsFieldsManager").Get<PointsManager>();
        abilitiesListLevel = AbilityLevelsOf(Hero);
        // The two leading zeros hold the places of the packs, which have no tally, so the indices
        // match those of the item tables.
        itemsListCount = [0, 0, Hero.indestructibilityCount, Hero.superAttackCount, Hero.extraLifeCount];
        // This flag, currentVuskState and vuskObjects must be set before the last call, which
        // unlocks forms by them: state 2 unlocks three, or two while the third waits to be
        // presented.
        newVuskUnlocked = Hero.newVuskUnlocked;
        getCurrentVusk();
        loadCollectionAndVusksStatesObject();
    }

    protected override void OnStart()
    {
        // A run is left from one of its dialogs, with every sound paused.
        GameManagerScript.Instance.ResumeOnlyMusic();
        GameManagerScript.Instance.PlayMusic(SoundNames.CaveMusic_1, true);
        Scene.Get<PowerupsListGenerator>().shopLoaded = true;
        Scene.Get<ItemsListGenerator>().shopLoaded = true;
        // Built now and not at first opening, because markManageAbilities judges what is
        // affordable from the rows themselves.
        Scene.Get<AbilitiesListGenerator>().createAbilitiesList();
    }

    static void Save(Action<HeroGameState> change)
    {
        change(Hero);
        GameManagerScript.Instance.SaveHero();
    }
}
