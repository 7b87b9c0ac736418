namespace VRMorvane.Data;

/// <summary>A master row that fills itself from one line of its table.</summary>
public interface ICsvDeserializable
{
    /// <summary>Throws <see cref="FormatException"/> when the line has too few cells or an integer cell does not read.</summary>
    void CsvDeserialize(string csv);
}
