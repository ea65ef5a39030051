/*
 * Accepts a medal number and does nothing with it.
 */
namespace VuskRunner;

// PENDING
public sealed class BlinksManager : Component
{
    public void Blink(int medal) { }
}
