/*
 * Finds the rules by reflection, so a new rule joins the build just by being defined in one of the
 * two assemblies.
 */
using System.Reflection;

namespace VRMorvane.Content;

/// <summary>The rules a build runs: every <see cref="IContentValidator"/> that the game and the builder define.</summary>
public static class ContentValidators
{
    private const string GameAssembly = "VRMorvane.Game";

    /// <summary>
    /// A class without a public parameterless constructor is passed over silently. Sorting by full
    /// name fixes the order in which rules run and report.
    /// </summary>
    public static IReadOnlyList<IContentValidator> Discover() =>
        [
            .. new[] { Assembly.Load(GameAssembly), typeof(ContentValidators).Assembly }
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type =>
                    type is { IsClass: true, IsAbstract: false }
                    && typeof(IContentValidator).IsAssignableFrom(type)
                    && type.GetConstructor(Type.EmptyTypes) is not null
                )
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .Select(type => (IContentValidator)Activator.CreateInstance(type)!),
        ];
}
