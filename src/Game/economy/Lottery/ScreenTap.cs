namespace VuskRunner;

/// <summary>A press anywhere stops the eggs; a later one, once the prize has been seen, leaves the lottery.</summary>
public sealed class ScreenTap : Component
{
    bool isTouch;
    bool end;

    public void endLottery() => end = true;

    protected override void OnUpdate()
    {
        if (!(Input.HasTouch ? Input.Touches.Count == 1 : Input.MouseHeld))
            return;
        if (!isTouch)
        {
            isTouch = true;
            Node.Get<SlotMachineController>().stopLottery();
            Node.GetBelow<SlotMachinePterodactylController>().stopAndAttack();
        }
        else if (end)
        {
            end = false;
            Node.Get<SlotMachineController>().backToPrevScene();
        }
    }
}
