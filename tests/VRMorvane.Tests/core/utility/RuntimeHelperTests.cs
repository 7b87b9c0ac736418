/*
 * Covers three small scene helpers: swapping and adding a renderer's materials, installing a
 * pointer handler on an EventTrigger, and creating objects from templates registered by path. Each
 * test runs inside its own TestLoop and compares the resulting scene objects, or the messages
 * logged, with what the call should have changed.
 */
using Qem.Utility;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Core.Utility;

public sealed class RuntimeHelperTests
{
    [Fact]
    public void Material_swaps_touch_the_renderer_they_are_asked_for()
    {
        using var test = new TestLoop();
        var (a, b, c) = (new Material("Unlit", "a"), new Material("Unlit", "b"), new Material("Unlit", "c"));
        var renderer = new SceneObject("Mesh").Place().Add(new MeshRenderer { SharedMaterials = [a, b] });

        MaterialUtility.SwapSharedMaterials(renderer, 1, c);
        Assert.Equal([a, c], renderer.SharedMaterials);
        MaterialUtility.AddSharedMaterials(renderer, b);
        Assert.Equal([a, c, b], renderer.SharedMaterials);
        // Reading the shared list afterwards shows that this call puts b itself in the slot, not a
        // copy of it.
        MaterialUtility.SwapMaterials(renderer, 0, b);
        Assert.Same(b, renderer.SharedMaterials[0]);
    }

    [Fact]
    public void A_pointer_entry_replaces_every_earlier_entry()
    {
        using var test = new TestLoop();
        var trigger = new SceneObject("Tap").Place().Add(new EventTrigger());
        var calls = new List<string>();
        trigger.Triggers.Add(new EventTriggerEntry(EventTriggerType.PointerDown, _ => calls.Add("old")));

        // Adding an entry clears the whole list, even entries of another event type, so the
        // earlier PointerDown handler no longer fires.
        PointerEventUtility.AddPointerEventEntry(trigger, EventTriggerType.PointerUp, _ => calls.Add("up"));
        trigger.OnPointerDown(null!);
        trigger.OnPointerUp(null!);

        Assert.Equal(["up"], calls);
    }

    [Fact]
    public void A_built_in_template_is_copied_by_its_path_and_a_missing_one_only_warns()
    {
        using var test = new TestLoop();
        var warnings = new List<string>();
        test.Loop.Logged += entry =>
        {
            if (entry.Level == LogLevel.Warning)
                warnings.Add(entry.Message);
        };
        // The path is the lookup key for both creations below; the generic overload returns the
        // EventTrigger on the new object rather than the object.
        VRMorvane.Data.ObjectTemplates.Current.Register(
            "Props/Cup",
            () => new SceneObject("Cup").With(new EventTrigger())
        );

        var named = ResourceUtility.CreateInstance("Props/Cup", "Teacup");
        var posed = ResourceUtility.CreateInstance<EventTrigger>(
            "Props/Cup",
            new Vector3(1, 2, 3),
            Quaternion.Identity
        );

        Assert.Equal("Teacup", named!.Name);
        Assert.True(named.ActiveInHierarchy);
        Assert.Equal(new Vector3(1, 2, 3), posed!.Transform.Position);
        Assert.Null(ResourceUtility.CreateInstance("Props/Nothing"));
        Assert.Equal(["見つかりません:Props/Nothing"], warnings);
    }
}
