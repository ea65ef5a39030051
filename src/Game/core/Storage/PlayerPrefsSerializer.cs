using System.Runtime.Serialization;

namespace VuskRunner;

/// <summary>Keeps a record under a preference key, as the Base64 text of an MS-NRBF stream.</summary>
public static class PlayerPrefsSerializer<T> where T : class, IStoredRecord<T>
{
    public static void Save(string name, T obj) => Prefs.SetString(name, Convert.ToBase64String(NrbfWriter.Encode(T.Shape, obj)));

    /// <summary>The stored record; null when there is none, or none that can be read.</summary>
    public static T? Load(string name)
    {
        if (!Prefs.HasKey(name))
            return null;
        try
        {
            // A number where the text belongs reads as an empty text, which no record is.
            return NrbfReader.Decode(T.Shape, Convert.FromBase64String(Prefs.GetString(name)));
        }
        catch (Exception e) when (e is FormatException or SerializationException)
        {
            Log.Warning("Unable to deserialize data for key, deleting: " + name);
            // It may be hours of somebody's progress, and a person can often mend what the game cannot.
            Device.Current.KeepAside(name, Prefs.GetText(name));
            Prefs.DeleteKey(name);
            return null;
        }
    }
}
