using VRMorvane.Data;

namespace VRMorvane.Scenario.Home;

/// <summary>
/// The templates of his life at home, registered by the layout names their catalogue entries carry: the stage item
/// that follows his body clips, and the props a script asks for. A prop stands where its template puts it in the
/// living room, with no parent.
/// </summary>
public static class HomeTemplates
{
    public const string StageItemLayout = "HomeStageItem";
    public const string DishKey = "dish 1";
    public const string DishLayout = "props/dish 1";
    public const string DishModelKey = "prop_dish";

    /// <summary>The stage item's idle state: the plate on the counter in front of him.</summary>
    public const string ItemIdleState = "Default";
    public const string OfferDishState = "offer_dish";
    public const string PlateName = "plate";

    /// <summary>On the island counter, in front of his home spot, where the meal camera looks.</summary>
    public static readonly Vector3 DishPosition = new(1.05f, 0.917f, -2.0f);

    // Below him at the stage item's offset: the counter's top in front, and where his hands meet as he holds it out.
    private static readonly Vector3 OnCounter = new(0, 0.917f, 0.32f);
    private static readonly Vector3 InHands = new(0, 1.06f, -0.055f);

    public static void Register(ObjectTemplates templates)
    {
        templates.Register(StageItemLayout, StageItem);
        templates.Register(DishLayout, Dish);
    }

    public static SceneObject Dish()
    {
        var dish = new SceneObject(DishKey);
        dish.Transform.Position = DishPosition;
        dish.Transform.LocalEulerAngles = new Vector3(0, 200, 0);
        new SceneObject("model").With(new PropModel { modelKey = DishModelKey }).Transform.SetParent(dish.Transform);
        return dish;
    }

    public static SceneObject StageItem()
    {
        var item = new SceneObject(StageItemLayout);
        item.Add(new Animator { Controller = StageItemController() });
        var plate = new SceneObject(PlateName).With(new PropModel { modelKey = DishModelKey });
        plate.Transform.SetParent(item.Transform);
        plate.Transform.LocalPosition = OnCounter;
        return item;
    }

    /// <summary>
    /// The plate's part of "offer_dish": on the counter, lifted into his hands as they come forward, held out, and
    /// set down again as he lets go.
    /// </summary>
    public static AnimatorController StageItemController()
    {
        var rest = new AnimationClip(ItemIdleState) { Loop = true };
        rest.SetPositions(PlateName, (0, OnCounter), (1, OnCounter));
        var offer = new AnimationClip(OfferDishState);
        offer.SetPositions(
            PlateName,
            (0, OnCounter),
            (0.35f, OnCounter),
            (0.85f, InHands),
            (2.25f, InHands),
            (2.85f, OnCounter),
            (3, OnCounter)
        );
        return new AnimatorController("HomeStageItem")
        {
            Layers =
            [
                new AnimatorLayer("Base Layer")
                {
                    DefaultState = ItemIdleState,
                    States = [new AnimatorState(ItemIdleState, rest), new AnimatorState(OfferDishState, offer)],
                },
            ],
        };
    }
}
