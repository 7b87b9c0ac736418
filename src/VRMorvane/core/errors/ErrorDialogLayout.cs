using VRMorvane.UI;

namespace VRMorvane.ErrorDialog;

/// <summary>
/// The error dialog's two canvases: a veil over the whole screen that takes every touch, and above it the dialog
/// card. Each is shown and hidden on its own.
/// </summary>
public static class ErrorDialogLayout
{
    public static (SceneObject Background, SceneObject Dialog) Build() =>
        (
            Kit.Screen("ErrorBackground", Theme.Layers.ErrorBackground)
                .Children(Ui.Rect("Veil").Fill().With(new Image { Color = new Color(0.29f, 0.17f, 0.22f, 0.55f) })),
            Kit.Screen("ErrorDialogCanvas", Theme.Layers.ErrorDialog).Children(CommonDialogLayout.Build("ErrorDialog"))
        );
}
