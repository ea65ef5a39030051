namespace Tarvosk.Playtest;

/// <summary>Plays its way to some screens and has each photographed. The shots command finds every such class.</summary>
interface IShotSet
{
    void Take(Studio studio);
}
