/*
 * Shows the collection object that belongs to the current level and, when something enters its
 * trigger, plays a fanfare, reports the object's number to the hero's state and recycles itself.
 */
namespace VuskRunner;

/// <summary>The object for the Cave's wall that some levels hide.</summary>
public sealed class CollectionCollect : Component
{
    public required Sprite[] Sprites;
    public required SpriteRenderer picture;
    public int currentNumber = -1;

    protected override void OnEnable()
    {
        // The position in the level list is also the sprite's index; a level that is not listed
        // gives -1.
        currentNumber = Array.IndexOf(Constants.collectionObjectsLevels, GameManagerScript.CurrentLevelNumber);
        if (currentNumber >= 0)
            picture.Sprite = Sprites[currentNumber];
        else
        {
            Log.Error("Collection spawned in wrong level");
            Node.Recycle();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        GameManagerScript.Instance.PlayVuskSound(SoundNames.Fanfar);
        GameManagerScript.Instance.heroGameState.catchCollectionObject(currentNumber);
        Node.Recycle();
    }
}
