/*
 * Holds one static flag, false at start and shared by every caller.
 */
namespace VuskRunner;

// PENDING
public static class TutorialManagerScript
{
    public static bool automaticCloseTutorial;
}
