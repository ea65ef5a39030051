namespace Tarvosk.Playtest;

/// <summary>One look at the screen.</summary>
sealed class Glimpse
{
    public Rect View { get; set; }
    public List<Sighting> Things { get; } = [];
}
