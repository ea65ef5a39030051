/*
 * Carries the data of one row in public fields, without behaviour.
 */
namespace VuskRunner;

// PENDING
public sealed class AchievementRow : Component
{
    public string title = "", name = "";
    public Category category;
    public int rank;
}
