namespace VRMorvane.Content.Models;

/// <summary>
/// One side character of the story episodes, as a casting note gives them: the key the story loads them by, their
/// face, their hair, and the outfit they wear until a story dresses them (a top, a skirt or trousers, and shoes). All
/// of it is built into the person, on the boyfriend's skeleton, so that nothing depends on what the slots hold.
/// </summary>
internal sealed record SideCharacter
{
    public required string Key { get; init; }

    public required FaceParameters Face { get; init; }

    public required HairStyle Hair { get; init; }

    public required HairColours HairColours { get; init; }

    public required TopDesign Top { get; init; }

    public required ClothColour TopColour { get; init; }

    /// <summary>A skirt, or trousers when none.</summary>
    public SkirtDesign? Skirt { get; init; }

    public required ClothColour BottomsColour { get; init; }

    public required ClothColour ShoesColour { get; init; }

    /// <summary>Glasses they always wear, in this frame colour, round or square; none when null.</summary>
    public (AccessoryColour Frame, bool Round)? Glasses { get; init; }

    /// <summary>How tall they stand against the boyfriend, the whole body scaled on the same skeleton.</summary>
    public float Height { get; init; } = 1;
}
