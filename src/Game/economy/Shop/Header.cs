/*
 * Keeps the sign's text in step with title: the setter writes it through at once, and OnCreate
 * writes whatever title holds by then.
 */
namespace VuskRunner;

/// <summary>The title on a scene's signboard.</summary>
public sealed class Header : Component
{
    public required TextRenderer headerTitle;

    public string title
    {
        get;
        set
        {
            field = value;
            updateHeader();
        }
    } = "";

    public void updateHeader() => headerTitle.Text = title;

    protected override void OnCreate() => updateHeader();
}
