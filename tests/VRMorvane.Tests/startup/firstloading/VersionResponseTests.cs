/*
 * Pins down how version text is ordered: ConvertVersion turns accepted text into a value compared
 * part by part as numbers and throws FormatException on the other forms listed. The app's own
 * version must then equal the Android client version in the version record kept in the repository.
 */
using System.Text.Json;
using VRMorvane.Data;

namespace VRMorvane.Tests.Startup.FirstLoading;

public sealed class VersionResponseTests
{
    /// <summary>
    /// As text "1.10" would sort before "1.9.9"; as numbers 10 beats 9. Math.Sign cuts CompareTo's
    /// result to -1, 0 or 1.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", -1)]
    [InlineData("1.0.0", "1.0.0", 0)]
    [InlineData("1.10", "1.9.9", 1)]
    [InlineData("2.0.0.1", "2.0.0", 1)]
    public void Versions_compare_by_component_and_a_missing_one_counts_below_zero(string a, string b, int sign) =>
        Assert.Equal(sign, Math.Sign(VersionResponse.ConvertVersion(a).CompareTo(VersionResponse.ConvertVersion(b))));

    /// <summary>
    /// One part is too few and five too many; 99999999999 does not fit a 32-bit integer.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData("1.2.3.4.5")]
    [InlineData("1.x")]
    [InlineData("")]
    [InlineData("-1.0")]
    [InlineData(" 1.0")]
    [InlineData("99999999999.0")]
    public void Any_other_text_is_no_version(string text) =>
        Assert.Throws<FormatException>(() => VersionResponse.ConvertVersion(text));

    [Fact]
    public void The_apps_version_is_plain_integers_with_as_many_parts_as_the_shipped_version_record()
    {
        var record = Path.Combine(RepositoryRootFolder(), "content", "version", "prod", "version");
        var reply = JsonSerializer.Deserialize<JsonElement>(File.ReadAllText(record));
        var client = reply.GetProperty("client_version_android").GetString()!;

        var app = ApplicationVersion.Text;
        Assert.Matches(@"^[0-9]+(\.[0-9]+)*$", app);
        Assert.Equal(client.Split('.').Length, app.Split('.').Length);
        Assert.Equal(0, VersionResponse.ConvertVersion(app).CompareTo(VersionResponse.ConvertVersion(client)));
    }

    private static string RepositoryRootFolder() => Harness.RepositoryRoot.Path;
}
