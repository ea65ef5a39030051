/*
 * Gives each kind of obstacle its own way to freeze, move and start afresh, chosen by the name of
 * the enemy node. SetEnemyActing runs whenever the scene stops or resumes, and ResetEnemy whenever
 * a cycle is rewound. A missing enemy or an unlisted name matches no case and is left as it is, so
 * renaming a node silently changes its behaviour.
 */
namespace VuskRunner;

// The obstacle, which is held, let go and put back in a way that depends on its name.
public sealed partial class TutorialManagerScript
{
    /// <summary>The child of a lava geyser that burns until it is safe to pass.</summary>
    public const string FlameName = "Flame";

    const float EmberRate = 100;

    void SetEnemyActing(bool isActing)
    {
        // Speed 0 holds the animation at its current frame, so it goes on from there when the
        // scene resumes.
        if (enemy?.Name is "Pterodactyl" or "Stone" or "LavaStone" or "Enemy1")
            enemy.Get<Animator>().Speed = isActing ? 1 : 0;
        switch (enemy?.Name)
        {
            case "LavaStone": enemy.Children[0].Get<ParticleEffect>().Rate = isActing ? EmberRate : 0; break;
            case "Enemy1": enemy.Get<TutorialEnemyRunnerController>().Enabled = isActing; break;
            case "Enemy6": enemy.Children[0].Get<Animator>().Enabled = isActing; break;
        }
    }

    void ResetEnemy()
    {
        switch (enemy?.Name)
        {
            case "Pterodactyl" or "Stone" or "LavaStone" or "ButtonTimeSlow":
                // Switching the node off and on again makes its components go through their
                // disable and enable steps.
                enemy.Active = false;
                enemy.Active = true;
                break;
            case "Geiser" or "LavaGeiser":
                enemy.Get<GeiserScript>().Enabled = false;
                enemy.FindChild(FlameName)?.Active = true;
                break;
            case "Enemy1":
                enemy.Get<Animator>().SetFloat("Speed", TutorialEnemyRunnerController.Haste);
                enemy.Get<TutorialEnemyRunnerController>().tutorialReset();
                break;
            case "ButtonImmortalityTutorial":
                // RestartTutorial starts an offer just before it rewinds, so without this stop two
                // would run side by side.
                StopRoutines(nameof(OfferImmortality));
                StartRoutine(OfferImmortality());
                break;
            case "BoneTunnel":
                enemy.Active = true;
                break;
        }
    }
}
