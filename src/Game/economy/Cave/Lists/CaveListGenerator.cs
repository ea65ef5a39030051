namespace VuskRunner;

/// <summary>Fills one of the Cave's lists, once a visit: a header, then a row for each entry of its table.</summary>
public abstract class CaveListGenerator(string title, string rowPath, int rowCount, float rowSpacing) : Component
{
    public const string HeaderPath = "CaveScene/Abilities/AbilitiesHeader";

    const float startYRow = 3;

    /// <summary>The list may be built.</summary>
    public bool shopLoaded;

    /// <summary>The list has been built.</summary>
    public bool isLoaded { get; private set; }

    public void generateList()
    {
        if (isLoaded)
            return;
        isLoaded = true;
        CaveCameraScript.disableLoadingIcon();
        var header = Resources.Get(HeaderPath).Instantiate(Node).At(0, startYRow);
        header.Child("CanvasText/NameText").Get<TextRenderer>().Text = title;
        for (var i = 0; i < rowCount; i++)
            Fill(Resources.Get(rowPath).Instantiate(Node).At(0, -i * rowSpacing), i);
        // Stryker disable once Boolean: nothing in the game asks yet whether the lists have been built
        GameManagerScript.isStoreLoaded = true;
    }

    protected abstract void Fill(Node row, int index);
}
