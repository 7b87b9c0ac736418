using VRMorvane.Content;
using VRMorvane.Data;

namespace VRMorvane.Tests.Data.Assets;

/// <summary>Assets the facade's tests need beyond the startup art: an object template and a picture that is no picture.</summary>
internal sealed class FacadeContent : IContentGenerator
{
    public const string TemplateKey = "props/box";
    public const string BrokenKey = "broken/picture";
    public const string TemplateLayout = "Box";

    public void Declare(GeneratorPlan plan) =>
        plan.Bundle("facade")
            .Asset(TemplateKey, ObjectTemplate.TypeName, "box.txt")
            .Asset(BrokenKey, nameof(Texture), "broken.png");

    public void Write(BundleWriter bundle)
    {
        bundle.Add("box.txt", System.Text.Encoding.UTF8.GetBytes(TemplateLayout));
        bundle.Add("broken.png", "これは絵ではありません"u8.ToArray());
    }
}
