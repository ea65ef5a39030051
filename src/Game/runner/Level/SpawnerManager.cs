/*
 * Keeps a spawn point 16 units ahead of the camera and lays the level as that point passes
 * startPatternX. ResetLevel lays the start and the first pattern; after that OnUpdate alternates
 * between laying a pattern and settling its end, which either schedules the next pattern of the
 * group or closes the group. Strips and patterns hand over through platformEndX: infinity there
 * means that patternEndX holds the true end. SpawnEndPlatfrom halts the cycle by setting
 * startPatternX to infinity.
 */
using static VuskRunner.PlatformSpawnerScript;
using static VuskRunner.RandomObjectsSpawner;

namespace VuskRunner;

/// <summary>A level: its settings, and the point ahead of the camera at which its patterns are laid one after another.</summary>
public sealed partial class SpawnerManager : Component
{
    public enum activeButtonsModes { all, three, two, one, none }

    const float Lookahead = 16;
    const int StartLength = 40;
    const int LastChaseStartLength = 50;
    const int EndingLength = 75;

    public int levelNo;
    public GameStates initialGameState;
    public activeButtonsModes activeButtonsMode;
    public bool day = true;
    public int HeroState = 1;
    public float boneCollectValue = Constants.DefaultBoneCollectValue;
    public Template? TutorialPrefab;

    public Color[] colorsArray =
        [Color.Hex(0xae832c), Color.Hex(0xbe8919), Color.Hex(0x62722d), Color.Hex(0x727267), Color.Hex(0xbc620e), Color.Hex(0xe08131)];

    /// <summary>How far past a group of patterns the next group falls due. Nothing lays ground in between.</summary>
    public float randomPatternWidth = 50;

    /// <summary>
    /// Bounds for the number of patterns in a group, not for their width.
    /// </summary>
    public int minPatternLength = 1, maxPatternLength = 1;

    public PlatformSpawnerScript[] platforms = [];

    /// <summary>Where the last pattern ends.</summary>
    public float patternEndX;

    /// <summary>The next pattern is due when the spawner gets here.</summary>
    public float startPatternX;

    /// <summary>
    /// Flips at each due point: true lays a pattern, false settles the end of the one just laid.
    /// </summary>
    public bool platformSpawned;
    public int PlatformsLeft;

    RandomObjectsSpawner randomObjectsSpawnerScript = null!;
    RandomOrnamentsScript randomOrnamentsScript = null!;

    public Node Hero { get; private set; } = null!;

    /// <summary>
    /// OnCreate must have filled platforms, with the ground strip first and the upper one second.
    /// </summary>
    PlatformSpawnerScript GroundStrip => platforms[0];
    PlatformSpawnerScript UpperStrip => platforms[1];

    public Color getRandomColor() => Rng.Pick(colorsArray);

    /// <summary>Builds the start of the level.</summary>
    public void ResetLevel()
    {
        Node.Active = true;
        // Ends a pattern still being laid and any wait for the collection pattern, which is why
        // the check below has to start afterwards.
        StopAllRoutines();
        currentPatternIndex = -1;
        FollowCamera();
        if (initialGameState != GameStates.State_VS)
            LayStart();

        platformSpawned = false;
        PlatformsLeft = 0;
        startPatternX = GroundStrip.platformEndX;
        LastColor = getRandomColor();
        currentEnemiesSpawnX = Rng.Range(minEnemiesDistance, maxEnemiesDistance);
        CollectionPrefabSpawnCheck();
        SpawnPattern(null);
    }

    /// <summary>Lays the long platform that a level ends on, after which no pattern follows.</summary>
    /// <returns>Where it starts.</returns>
    public float SpawnEndPlatfrom()
    {
        // Read through EndOf before the strip is touched: after a pattern platformEndX is
        // infinite, and nothing could be laid there.
        var x = EndOf(GroundStrip);
        GroundStrip.platformEndX = GroundStrip.platformStartX = x;
        randomObjectsSpawnerScript.StartSpawning(SpawnModes.OnlyOrnaments);
        GroundStrip.SpawnEndingPlatform(EndingLength);
        PlatformsLeft = 0;
        startPatternX = float.PositiveInfinity;
        UpperStrip.stopSpawning();
        return x;
    }

    protected override void OnCreate()
    {
        randomObjectsSpawnerScript = Node.Get<RandomObjectsSpawner>();
        randomOrnamentsScript = Node.Get<RandomOrnamentsScript>();
        platforms = randomObjectsSpawnerScript.platforms;
        Hero = Scene.Find<CharacterBehaviourScript>()?.Node ?? LoadHero();
        CreateChasingEnemy();
        Constants.BONE_COLLECT_VALUE = boneCollectValue;
    }

    /// <summary>
    /// Drops the subscribers, so the event no longer refers to them.
    /// </summary>
    protected override void OnDestroy() => OnMultiplayerPatternSpawn = null;

    protected override void OnUpdate()
    {
        FollowCamera();
        if (Node.X < startPatternX)
            return;
        platformSpawned = !platformSpawned;
        if (platformSpawned)
        {
            if (PlatformsLeft == 0)
                PlatformsLeft = Rng.Between(minPatternLength, maxPatternLength);
            SpawnPattern(null);
            PlatformsLeft--;
        }
        else if (PlatformsLeft <= 0)
        {
            // With the end at 160 and a width of 50, the next group falls due at 210.
            startPatternX = patternEndX + randomPatternWidth;
            GroundStrip.restartSpawning(patternEndX, SpawnedElementType.Middle);
            UpperStrip.restartSpawning(patternEndX, SpawnedElementType.Right);
            randomObjectsSpawnerScript.StartSpawning(SpawnModes.All);
        }
        else
        {
            GroundStrip.platformEndX = patternEndX;
            // One middle short of the ground, so SpawnPattern takes the ground as the farther end
            // and recycles its closing edge. Both starts stay infinite, so the strips accept no
            // objects.
            UpperStrip.platformEndX = patternEndX - middleElementWidth;
            // Due one background tile before the end, so that the next pattern begins ahead of the
            // spawner.
            startPatternX = patternEndX - Constants.backgroundTileWidth;
        }
    }

    void FollowCamera() => Node.Position = Camera.Main.Node.Position + new Vector3(Lookahead, 0, 0);

    float EndOf(PlatformSpawnerScript strip) => float.IsPositiveInfinity(strip.platformEndX) ? patternEndX : strip.platformEndX;

    void LayStart()
    {
        var pursuit = ResetChasingEnemy();
        var lastChase = initialGameState == GameStates.State_Chase && levelNo == Constants.LevelCount;
        // The last level's chase is tested first, since it counts as a pursuit as well: it gets 50
        // middles, not the escape length.
        var length = lastChase ? LastChaseStartLength : pursuit ? Constants.EscapePlatfromLength : StartLength;
        GroundStrip.restart(length);
        // Equal ends make SpawnPattern join on to the ground strip.
        UpperStrip.platformEndX = GroundStrip.platformEndX;
        // Stryker disable once Statement,Conditional: both modes offer the same ornaments, and the first few offered go unmissed
        randomObjectsSpawnerScript.StartSpawning(pursuit ? SpawnModes.OnlyOrnaments : SpawnModes.All);
        randomOrnamentsScript.spawnOrnaments(length, GroundStrip.startPosition with { X = StartX }, GroundStrip.platformsRoot);
    }

    Node LoadHero()
    {
        var manager = GameManagerScript.Instance;
        if (initialGameState == GameStates.State_Endless)
            HeroState = manager.MaxUnlockedHeroState();
        manager.currentHeroState = HeroState;

        var template = Resources.Load("HeroStates/HeroMultiple");
        if (template == null)
        {
            Log.Error("Failed to load hero:" + HeroState);
            Log.Error("Trying to load Default hero:");
            // The last resort: if this default hero is missing too, creating the level fails with
            // an exception.
            template = Resources.Load(Constants.LoadHeroesPath + 1)
                ?? throw new KeyNotFoundException("Failed to load Default Level");
        }
        return template.Instantiate().Named("HeroState" + HeroState);
    }
}
