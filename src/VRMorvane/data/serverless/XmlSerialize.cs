using System.Xml.Serialization;

namespace Qem.Serialize;

/// <summary>Reads and writes one record as an XML file. A failure closes the file and passes the error on.</summary>
public static class XmlSerialize
{
    public static T Deserialize<T>(string filename)
    {
        using var stream = File.OpenRead(filename);
        return (T)new XmlSerializer(typeof(T)).Deserialize(stream)!;
    }

    /// <summary>Creates or truncates the file, and returns <paramref name="data"/>.</summary>
    public static T Seialize<T>(string filename, T data)
    {
        using var stream = File.Create(filename);
        new XmlSerializer(typeof(T)).Serialize(stream, data);
        return data;
    }
}
