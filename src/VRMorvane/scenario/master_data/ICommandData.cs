namespace VRMorvane.Scenario;

/// <summary>
/// One command of a script as its command reads it. An overload with a default gives the default only when the index
/// is past the last argument; a present argument that does not read fails either way.
/// </summary>
public interface ICommandData
{
    int Id { get; }

    CommandType Type { get; }

    /// <summary>The number of arguments.</summary>
    int Count { get; }

    string GetValue(int index);

    string GetValue(int index, string defaultValue);

    int GetIntValue(int index);

    int GetIntValue(int index, int defaultValue);

    float GetSingleValue(int index);

    float GetSingleValue(int index, float defaultValue);

    bool GetBooleanValue(int index);

    bool GetBooleanValue(int index, bool defaultValue);
}
