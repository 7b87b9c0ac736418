/*
 * Maps component names found in a model's extras to factories that build the matching component
 * from its JSON entry. Register hands the factories to a ModelComponents; the private helpers run
 * only when a factory is called for an entry. Enum numbers, vectors and the lens image are checked
 * while the component is built, and a bad one throws FormatException instead of yielding a
 * half-set component.
 */
using System.Text.Json.Nodes;
using VRMorvane.Data;
using static VRMorvane.Data.ModelComponents;

namespace VRMorvane.Chara;

/// <summary>The components that items' and side characters' models name in their extras, with the fields each reads.</summary>
public static class EquipmentComponents
{
    public const string MissingTextureError = "レンズの画像がない:";

    public static void Register(ModelComponents components)
    {
        // The keys are class names through nameof, so renaming a class also changes the name that
        // model files must use.
        components.Register(nameof(Wear), static (entry, _) => Wear(entry));
        components.Register(nameof(HairStyle), static (_, _) => new HairStyle());
        components.Register(
            nameof(Accessory),
            static (entry, _) => new Accessory { mount = Mount(Field(entry, "mount", 0)) }
        );
        components.Register(
            nameof(HeadAccessory),
            static (entry, _) => new HeadAccessory { hideHair = HideType(Field(entry, "hideHair", 0)) }
        );
        components.Register(nameof(ContactLens), static (entry, file) => Lens(entry, file));
        components.Register(nameof(SpringBone), static (entry, _) => Spring(entry));
        components.Register(nameof(SpringCollider), static (entry, _) => Collider(entry));
        // Bare: the side character's layout wires it when the model is copied.
        components.Register(nameof(SubChara), static (_, _) => new SubChara());
    }

    private static Wear Wear(JsonObject entry)
    {
        var hem = Field(entry, "hemLength", (int)Chara.Wear.LENGTH.MIDDLE);
        // A cast from int to an enum accepts any number, so an undefined length is caught only by
        // this test.
        if (!Enum.IsDefined((Chara.Wear.LENGTH)hem))
            throw new FormatException($"hemLength {hem} is no length.");
        return new Wear
        {
            isLongSleeve = Field(entry, "isLongSleeve", false),
            hemLength = (Chara.Wear.LENGTH)hem,
            isSkinnyBottoms = Field(entry, "isSkinnyBottoms", false),
            isLongShoes = Field(entry, "isLongShoes", false),
        };
    }

    /// <summary>
    /// The value later indexes the mount bones in GetEquipParent: 5 passes, 6 (NUM) throws here.
    /// </summary>
    private static Equipment.MOUNT Mount(int value) =>
        value is >= 0 and < (int)Equipment.MOUNT.NUM
            ? (Equipment.MOUNT)value
            : throw new FormatException($"mount {value} is no mount.");

    private static HairStyle.HIDE_TYPE HideType(int value) =>
        value is >= 0 and < (int)HairStyle.HIDE_TYPE.NUM
            ? (HairStyle.HIDE_TYPE)value
            : throw new FormatException($"hideHair {value} is no hide type.");

    private static ContactLens Lens(JsonObject entry, GltfScene file)
    {
        var name = Field(entry, "texture", "");
        // A lens without a texture would paint null, which is what Detach uses to clear the eye
        // layer, so a missing image throws.
        return new ContactLens { texture = file.Image(name) ?? throw new FormatException(MissingTextureError + name) };
    }

    private static SpringBone Spring(JsonObject entry)
    {
        var spring = new SpringBone();
        spring.Stiffness = Field(entry, "stiffness", spring.Stiffness);
        spring.Drag = Field(entry, "drag", spring.Drag);
        // The entry gives gravity as a downward amount, so 2 becomes Y = -2; the fallback is
        // negated twice and leaves Y as it was. X and Z are kept.
        spring.Gravity = spring.Gravity with { Y = -Field(entry, "gravity", -spring.Gravity.Y) };
        spring.Radius = Field(entry, "radius", spring.Radius);
        return spring;
    }

    /// <summary>A sphere of <c>radius</c> at <c>offset</c>, or a capsule on to <c>tail</c>, both in the node's space.</summary>
    private static SpringCollider Collider(JsonObject entry) =>
        new()
        {
            Radius = Field(entry, "radius", 0.05f),
            Offset = Vector(entry, "offset") ?? Vector3.Zero,
            Tail = Vector(entry, "tail"),
        };

    /// <summary>
    /// An absent vector gives null, which Collider turns into a zero offset but keeps as no tail;
    /// an array of two numbers throws.
    /// </summary>
    private static Vector3? Vector(JsonObject entry, string name) =>
        entry[name] switch
        {
            null => null,
            JsonArray { Count: 3 } xyz => new Vector3(
                xyz[0]!.GetValue<float>(),
                xyz[1]!.GetValue<float>(),
                xyz[2]!.GetValue<float>()
            ),
            _ => throw new FormatException($"{name} is no vector of three."),
        };
}
