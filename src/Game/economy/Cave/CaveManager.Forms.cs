namespace VuskRunner;

// The hero's five forms and the collection wall.
public sealed partial class CaveManager
{
    const int NoNewPiece = -1;
    const int PiecesShownInTest = 3;

    public static PlatformerController2dCave[] vuskObjects = [];
    public static List<CollectionObject> collectionObjects = [];

    /// <summary>The highest form earned, from 0.</summary>
    public static int currentVuskState;

    /// <summary>That form has yet to be presented.</summary>
    public static bool newVuskUnlocked;

    /// <summary>Shows every form and a few pieces, whatever the record says.</summary>
    public bool isTest;

    /// <summary>Hiding the mark also settles the notice of the new piece.</summary>
    public static void markManageCollection(bool show)
    {
        Scene.Get("collection_btn").Children[0].Active = show;
        if (!show)
            Save(hero => hero.setCollectionCount(NoNewPiece));
    }

    public void setVuskUnlockedBoolToFalse()
    {
        if (Hero.newVuskUnlocked)
            Save(hero => hero.setNewVuskUnlocked(false));
    }

    public void findVusksOnScene() => vuskObjects =
    [
        .. Enumerable.Range(1, Constants.HeroFormCount)
            .Select(form => Scene.Get("HeroStateCave" + form).Get<PlatformerController2dCave>()),
    ];

    /// <summary>One more form for each stage's worth of levels completed in a row from the first.</summary>
    public void getCurrentVusk()
    {
        var levels = GameManagerScript.Instance.gameLevels.gameLevelsArray;
        var completed = levels.TakeWhile(level => level.LevelStatus == LevelStatuses.Completed).Count();
        currentVuskState = Math.Min(completed / Constants.LevelsPerStage, Constants.HeroFormCount - 1);
    }

    public void loadCollectionAndVusksStatesObject()
    {
        var wall = Scene.Get("CollectionObject");
        wall.Get<BoxCollider>().Enabled = isTest;
        collectionObjects = wall.AllBelow<CollectionObject>();
        for (var i = 0; i < collectionObjects.Count; i++)
            collectionObjects[i].state = (isTest ? i < PiecesShownInTest : Hero.collectionObject[i])
                ? CollectionObject.CollectionState.UNLOCKED
                : CollectionObject.CollectionState.LOCKED;

        // A form that is about to be presented is unlocked before the player's eyes.
        newVuskUnlocked &= !isTest;
        var unlocked = isTest ? Constants.HeroFormCount : newVuskUnlocked ? currentVuskState : currentVuskState + 1;
        foreach (var form in vuskObjects[..unlocked])
            form.stateLocked = PlatformerController2dCave.ActveStatus.UNLOCKED;

        if (isTest || Hero.lastCollectionObjectUnlocked == NoNewPiece)
            return;
        collectionObjects[Hero.lastCollectionObjectUnlocked].startNewCollectionUnlockedAnimation();
        markManageCollection(true);
        if (!newVuskUnlocked)
            GameManagerScript.Instance.PlaySoundEffect(SoundNames.Fanfar);
    }
}
