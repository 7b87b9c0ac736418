using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace VRMorvane.Serverless;

/// <summary>
/// The stored text of a save table: what the XML serialiser writes for the table's type. Carriage returns are written
/// as character references and no white space is dropped on reading, so every typed name comes back as it went in.
/// </summary>
internal static class TableXml
{
    private static readonly XmlWriterSettings WriterSettings = new()
    {
        Encoding = new UTF8Encoding(false),
        NewLineHandling = NewLineHandling.Entitize,
        // A character that XML cannot hold goes as a character reference instead of failing the commit.
        CheckCharacters = false,
    };

    private static readonly XmlReaderSettings ReaderSettings = new()
    {
        CheckCharacters = false,
        IgnoreWhitespace = false,
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    public static string Write(object table)
    {
        var text = new StringBuilder();
        using (var writer = XmlWriter.Create(new StringWriter(text), WriterSettings))
            new XmlSerializer(table.GetType()).Serialize(writer, table);
        return text.ToString();
    }

    /// <exception cref="InvalidOperationException">The text is not a stored table of that type.</exception>
    public static object? Read(Type type, string text)
    {
        using var reader = XmlReader.Create(new StringReader(text), ReaderSettings);
        return new XmlSerializer(type).Deserialize(reader);
    }
}
