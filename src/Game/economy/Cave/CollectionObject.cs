/*
 * Shows a piece of the wall as found or missing, redrawing it whenever its state is set.
 * CaveManager sets the state from the record and then starts the effect on the newest piece.
 */
namespace VuskRunner;

/// <summary>One treasure on the collection wall: a small dim shape until it has been found.</summary>
public sealed class CollectionObject : Component
{
    public enum CollectionState { LOCKED, UNLOCKED }

    public const string EffectPath = "CaveScene/Collection/ParticleCollection";

    const float FoundScale = 1.5f;
    const float EffectSeconds = 3;

    static readonly Color Missing = new(0.1f, 0.1f, 0.1f, 0.6f);

    public CollectionState state
    {
        get;
        set
        {
            field = value;
            var found = value == CollectionState.UNLOCKED;
            Node.LocalScale = new(found ? FoundScale : 1);
            Node.Get<SpriteRenderer>().Color = found ? Color.White : Missing;
        }
    }

    public void startNewCollectionUnlockedAnimation()
    {
        // The effect hangs from the parent, so the piece's own enlarged scale doesn't reach it,
        // and it is destroyed after three seconds.
        var effect = Resources.Get(EffectPath).Instantiate(Node.Parent);
        effect.Position = Node.Position;
        After(EffectSeconds, effect.Destroy);
    }
}
