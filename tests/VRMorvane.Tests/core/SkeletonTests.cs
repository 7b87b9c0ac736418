/*
 * Exercises name searches in transform trees, the rebinding of an outfit's skinned mesh to a
 * body's bones, and the listing of branches that only the outfit has. Tree builds nested objects,
 * while Outfit builds an armature with a mesh bound to it; the tests then compare transforms by
 * identity, because body and outfit use the same names. Missing bones are reported as warnings
 * through the loop's log, which the tests collect in a list.
 */
using Qem.Utility;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Core;

/// <summary>Searching trees by name, and letting an outfit's meshes wear a body's bones.</summary>
public sealed class SkeletonTests
{
    [Fact]
    public void Names_are_found_depth_first_and_paths_leave_the_root_out()
    {
        using var test = new TestLoop();
        // Head occurs twice: under Hips/Spine and directly under Hips. A breadth-first search
        // would return the shallower one, a depth-first search returns Hips/Spine/Head. HeadTop
        // would catch a search that accepts partial names.
        var body = Tree("Body", Tree("Hips", Tree("Spine", Tree("Head")), Tree("Head")), Tree("HeadTop"));
        var hips = body.Transform.Children[0];
        var deepHead = hips.Children[0].Children[0];

        Assert.Same(deepHead, Transform_Utility.FindTransform(body.Transform, "Head"));
        Assert.Same(body.Transform, Transform_Utility.FindTransform(body.Transform, "Body"));
        Assert.Null(Transform_Utility.FindTransform(body.Transform, "Tail"));
        Assert.Null(Transform_Utility.FindTransform(null, "Head"));
        // "pin" lies inside "Spine", so the partial search matches any position in the name, not
        // just its start.
        Assert.Same(hips.Children[0], Transform_Utility.FindTransform_Partial(body.Transform, "pin"));

        Assert.Equal("Hips/Spine/Head", Transform_Utility.GetRelativePath(body.Transform, deepHead));
        Assert.Equal("Hips", Transform_Utility.GetRelativePath(body.Transform, hips));
        Assert.Equal("", Transform_Utility.GetRelativePath(body.Transform, body.Transform));
        // HeadTop is a child of Body, not of Hips; a target outside the given root yields an empty
        // path, just as the root itself does.
        Assert.Equal("", Transform_Utility.GetRelativePath(hips, body.Transform.Children[1]));
    }

    [Fact]
    public void An_outfit_wears_the_bones_of_the_same_names_and_keeps_those_the_body_lacks()
    {
        using var test = new TestLoop();
        var lines = new List<LogEntry>();
        test.Loop.Logged += lines.Add;
        // Holds two traps: a second Spine below the first, and a Neck that is inactive and so must
        // be passed over while includeInactive is false.
        var body = Tree("Body", Tree("Hips", Tree("Spine", Tree("Spine"))), Tree("Neck").Inactive()).Place();
        var (outfit, shirt) = Outfit("Hips", "Spine", "Skirt", null, "Neck");

        var swapped = SkinWeightChanger.ChangeSkinWeight_WithSwapMap(
            body.Transform,
            outfit.Transform,
            includeInactive: false
        );

        var bodyHips = body.Transform.Children[0];
        var bodySpine = bodyHips.Children[0];
        // Can be read after the swap because only the mesh's references change; the outfit's
        // armature stays in place.
        var oldBones = Bones(outfit);
        Assert.Same(bodyHips, shirt.RootBone);
        // The first body bone of a name wins; the deeper namesake is never used.
        Assert.Equal<Transform?>([bodyHips, bodySpine, oldBones["Skirt"], null, oldBones["Neck"]], shirt.Bones);
        // The map goes from the outfit's bone to the body's and holds replaced bones only, so
        // Skirt, Neck and the null slot are absent.
        Assert.Equal(
            [(oldBones["Hips"], bodyHips), (oldBones["Spine"], bodySpine)],
            swapped.Select(static pair => (pair.Key, pair.Value))
        );
        // The null slot stays null without a warning. Neck is warned about although the body has
        // one, because it is inactive.
        Assert.Equal(
            ["アタッチするボーンが見つかりません:Skirt", "アタッチするボーンが見つかりません:Neck"],
            lines.Where(static line => line.Level == LogLevel.Warning).Select(static line => line.Message)
        );

        // With inactive bones taken, the neck is found too.
        var (outfit2, shirt2) = Outfit("Hips", "Neck");
        SkinWeightChanger.ChangeSkinWeight(body.Transform, outfit2.Transform, includeInactive: true);
        Assert.Same(body.Transform.Children[1], shirt2.Bones[1]);
    }

    [Fact]
    public void A_mesh_whose_root_bone_the_body_lacks_is_left_as_it_was()
    {
        using var test = new TestLoop();
        var lines = new List<LogEntry>();
        test.Loop.Logged += lines.Add;
        var body = Tree("Body", Tree("Hips"));
        var (outfit, shirt) = Outfit("Tail", "Hips");
        // A copy, so a change made inside the mesh's own list could not alter the expected value
        // as well.
        var before = shirt.Bones.ToArray();

        SkinWeightChanger.ChangeSkinWeight(body.Transform, outfit.Transform, includeInactive: true);

        // The body does have Hips, yet the mesh keeps its own: a missing root bone stops the swap
        // before any bone is touched, and gives a single warning.
        Assert.Equal(before, shirt.Bones);
        Assert.Equal("Tail", shirt.RootBone!.Object.Name);
        Assert.Equal([new LogEntry(LogLevel.Warning, "ルートボーンが見つかりません:Tail")], lines);
    }

    [Fact]
    public void Branches_the_body_lacks_are_listed_with_the_body_bone_they_hang_from()
    {
        using var test = new TestLoop();
        var body = Tree("Root", Tree("Hips", Tree("Spine", Tree("Neck"))));
        var outfit = Tree(
            "Root",
            Tree("Hips", Tree("Spine", Tree("Neck", Tree("Hood"))), Tree("Skirt_L", Tree("Skirt_L_End"))),
            Tree("Ribbon")
        );

        var branches = new List<BranchHierarchyFinder.BranchData>();
        BranchHierarchyFinder.Listup(branches, outfit.Transform, body.Transform);

        // Lists only the top of each missing branch, depth first: Skirt_L_End is left out because
        // it comes along with Skirt_L. dstBranchRoot belongs to the outfit and srcParent to the
        // body.
        Assert.Equal(
            [("Hood", "Neck"), ("Skirt_L", "Hips"), ("Ribbon", "Root")],
            branches.Select(static branch => (branch.dstBranchRoot.Object.Name, branch.srcParent.Object.Name))
        );
        // Both trees have a Root, so the name alone would not show that the parent is the body's.
        Assert.Same(body.Transform, branches[2].srcParent);

        var same = new List<BranchHierarchyFinder.BranchData>();
        // A separately built tree with equal names leaves nothing to list, so matching goes by
        // name and not by identity.
        BranchHierarchyFinder.Listup(
            same,
            body.Transform,
            Tree("Root", Tree("Hips", Tree("Spine", Tree("Neck")))).Transform
        );
        Assert.Empty(same);
    }

    private static SceneObject Tree(string name, params SceneObject[] children) =>
        new SceneObject(name).Children(children);

    /// <summary>A placed outfit with its own skeleton and one mesh bound to the named bones, rooted at the first.</summary>
    private static (SceneObject Outfit, SkinnedMeshRenderer Mesh) Outfit(params string?[] boneNames)
    {
        // Drops null names, so the armature gets no bone for them, while the mesh below keeps an
        // empty slot at that index.
        var skeleton = new SceneObject("Armature").Children(
            boneNames.OfType<string>().Select(static name => new SceneObject(name))
        );
        var mesh = new SkinnedMeshRenderer();
        var outfit = new SceneObject("Outfit").Children(skeleton, new SceneObject("Shirt").With(mesh)).Place();
        mesh.Bones = [.. boneNames.Select(name => name is null ? null : skeleton.Transform.Find(name))];
        // The first name doubles as the root bone, so it must not be null in a test that needs
        // one.
        mesh.RootBone = mesh.Bones[0];
        return (outfit, mesh);
    }

    /// <summary>
    /// Throws if two bones of the armature share a name, so an outfit looked up this way needs
    /// distinct names.
    /// </summary>
    private static Dictionary<string, Transform> Bones(SceneObject outfit) =>
        outfit.Transform.Find("Armature")!.Children.ToDictionary(static bone => bone.Object.Name);
}
