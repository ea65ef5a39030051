/*
 * Swaps the hero's visible body when his form changes, while the physics body stays on the parent
 * node and serves each form.
 */
namespace VuskRunner;

/// <summary>The run's hero, whose visible body is a separate template for each form.</summary>
public sealed class PlatformerMultipleCharacter2D : PlatformerCharacter2D
{
    public Node? currentCharacter;

    public void LoadHeroState(int state)
    {
        heroState = state;
        if (currentCharacter != null)
        {
            // Renamed first, so that the name CurrentCharacter belongs to the new body alone.
            currentCharacter.Name = "OldCharacter";
            currentCharacter.Destroy();
        }
        currentCharacter = Resources.Get("HeroStates/HeroDynamic" + state).Instantiate(Node).Named("CurrentCharacter").At(0, 0);
        TakeLimbsOf(currentCharacter);
        Node.Get<CharacterBehaviourScript>().UpdateHeroState();
    }

    protected override void OnCreate()
    {
        // The limbs sit on the form's body, so they are taken there and not from this node.
        rigBody = Node.Get<Body>();
        LoadHeroState(Scene.Get<SpawnerManager>().HeroState);
    }
}
