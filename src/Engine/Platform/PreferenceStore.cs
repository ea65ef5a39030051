namespace Tarvosk.Engine;

/// <summary>The values behind <see cref="Prefs"/>, owned by the host so that they outlive the game.</summary>
public sealed class PreferenceStore
{
    readonly Dictionary<string, object> values = [];

    /// <summary>Each value is a string or an int.</summary>
    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>Grows with every change.</summary>
    public long Revision { get; private set; }

    public void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        Revision++;
    }

    public void Remove(string key)
    {
        if (values.Remove(key))
            Revision++;
    }
}
