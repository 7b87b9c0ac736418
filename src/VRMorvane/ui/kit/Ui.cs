namespace VRMorvane.UI;

/// <summary>Declaring interface objects: a rectangle, and where it sits on its parent.</summary>
public static class Ui
{
    /// <summary>A new interface object with a rectangle, not yet placed.</summary>
    public static SceneObject Rect(string name) => new(name, new RectTransform());

    extension(SceneObject sceneObject)
    {
        public RectTransform RectTransform =>
            sceneObject.Transform as RectTransform
            ?? throw new InvalidOperationException($"\"{sceneObject.Name}\" has no rectangle.");

        /// <summary>Fills the parent, less an inset on each side.</summary>
        public SceneObject Fill(float inset = 0)
        {
            sceneObject.RectTransform.Stretch(inset);
            return sceneObject;
        }

        /// <summary>
        /// A fixed size at a point of the parent (0,0 bottom left to 1,1 top right), its pivot on that point by default,
        /// moved by <paramref name="offset"/> units.
        /// </summary>
        public SceneObject At(Vector2 anchor, Vector2 size, Vector2 offset = default, Vector2? pivot = null)
        {
            var rect = sceneObject.RectTransform;
            rect.Anchor = anchor;
            rect.Pivot = pivot ?? anchor;
            rect.SizeDelta = size;
            rect.AnchoredPosition = offset;
            return sceneObject;
        }

        /// <summary>Spans the parent's width less the margins, at a height and a distance from its top.</summary>
        public SceneObject Band(float top, float height, float margin = 0)
        {
            var rect = sceneObject.RectTransform;
            rect.AnchorMin = new Vector2(0, 1);
            rect.AnchorMax = new Vector2(1, 1);
            rect.Pivot = new Vector2(0.5f, 1);
            rect.SizeDelta = new Vector2(-2 * margin, height);
            rect.AnchoredPosition = new Vector2(0, -top);
            return sceneObject;
        }
    }
}
