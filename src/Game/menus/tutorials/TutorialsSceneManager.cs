/*
 * A component whose static flag belongs to the type, not to an instance.
 */
namespace VuskRunner;

// PENDING
public sealed class TutorialsSceneManager : Component
{
    public static bool isVSTutorials;
}
