namespace VuskRunner;

// PENDING
public partial class RunnerGameController : GUIController
{
    public override void ButtonClick(string name) { }

    public void RunBarFilledUp() { }

    public void ChasingEnd() { }

    public void ToughSkinEffect() { }

    public void GameOver(float delay, bool isBlood) { }
}
