/*
 * Show lights one randomly picked node and books Hide for two seconds later; currentEffect
 * remembers the pick so that Hide darkens the same node.
 */
namespace VuskRunner;

/// <summary>Shouts one of several variants of the same news.</summary>
public sealed class RandomPopup : Component
{
    const float TimeOnShow = 2;

    public Node[] effects = [];
    public int currentEffect;

    public void Show()
    {
        currentEffect = Rng.Below(effects.Length);
        effects[currentEffect].Active = true;
        After(TimeOnShow, Hide);
    }

    public void Hide()
    {
        CancelDelayedCalls();
        effects[currentEffect].Active = false;
    }
}
