namespace VuskRunner;

/// <summary>What a panel calls when it is there only to swallow presses.</summary>
public sealed class PanelsClickMethods : Component
{
    public void Click() { }
}
