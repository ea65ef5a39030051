using System.Xml;
using System.Xml.Serialization;

namespace VuskRunner;

/// <summary>Objects as XML text, and that text in the preference store.</summary>
public static class SerializationExtensions
{
    public static string XmlSerializeToString<T>(this T obj)
    {
        using var text = new StringWriter();
        new XmlSerializer(typeof(T)).Serialize(text, obj);
        return text.ToString();
    }

    public static T? XmlDeserializeFromString<T>(this string text) => (T?)text.XmlDeserializeFromString(typeof(T));

    public static object? XmlDeserializeFromString(this string text, Type type)
    {
        // The text may come from the network; a reader made this way refuses document type definitions.
        using var reader = XmlReader.Create(new StringReader(text));
        return new XmlSerializer(type).Deserialize(reader);
    }

    public static void SaveToPlayerPrefs<T>(this T obj, string key) => Prefs.SetString(key, obj.XmlSerializeToString());

    /// <summary>Null when there is none, or none that can be read; what cannot be read is kept aside, for the caller writes anew.</summary>
    public static T? LoadFromPlayerPrefs<T>(string key) where T : class
    {
        var text = Prefs.GetString(key);
        if (text.Length == 0 && Prefs.GetText(key).Length == 0)
        {
            Log.Warning(key + " not loaded From Player Prefs");
            return null;
        }
        try
        {
            // A number where the text belongs reads as an empty text, which is no XML.
            return text.XmlDeserializeFromString<T>();
        }
        catch (Exception e) when (e is InvalidOperationException or XmlException)
        {
            Log.Warning(key + " not loaded");
            Device.Current.KeepAside(key, Prefs.GetText(key));
            return null;
        }
    }
}
