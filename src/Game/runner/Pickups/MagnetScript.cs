/*
 * Follows the hero for a limited time and draws in the meat that has entered its circle.
 * StartWorking switches the node on and sets the time; OnUpdate moves the meat, counts down and
 * switches the node off. OnDisable then empties the list and clears the isMagnetActive flag that
 * OnEnable set.
 */
namespace VuskRunner;

/// <summary>The magnet bonus at work: a circle around the hero that pulls meat towards him.</summary>
public sealed class MagnetScript : Component
{
    public float forceRadius = 10;
    public float forceMultiplier = 12;
    public float timeLeft;

    readonly List<Collider> pulled = [];
    CircleCollider? collider2d;

    public Node Target => field ??= Scene.Get<CharacterBehaviourScript>().Node;

    public void StartWorking(int level)
    {
        Node.Position = Target.Position;
        Node.Active = true;
        collider2d ??= Node.Add(new CircleCollider(forceRadius) { IsTrigger = true, Layer = Layers.Magnet });
        // Set, not added: a second magnet eaten with 3 seconds left starts one full period again.
        timeLeft = level + Constants.boostersBaseDuration;
    }

    protected override void OnEnable() => GameManagerScript.Instance.heroGameState.isMagnetActive = true;

    protected override void OnDisable()
    {
        timeLeft = 0;
        pulled.Clear();
        GameManagerScript.Instance.heroGameState.isMagnetActive = false;
    }

    protected override void OnUpdate()
    {
        // Meat that has been eaten or recycled leaves the circle without a word.
        pulled.RemoveAll(static meat => !meat.IsRunning);
        Node.Position = Target.Position;
        // At 12 units per second, a frame of 0.02 seconds moves meat by 0.24 units.
        foreach (var meat in pulled)
            meat.Node.Position = Maths.MoveTowards(meat.Node.Position, Target.Position, forceMultiplier * Time.Delta);

        timeLeft -= Time.Delta;
        if (timeLeft <= 0)
            Node.Active = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.BoneCollect)
            pulled.Add(other);
    }

    protected override void OnTriggerExit(Collider other) => pulled.Remove(other);
}
