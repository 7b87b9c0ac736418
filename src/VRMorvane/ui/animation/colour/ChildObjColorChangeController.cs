namespace VRMorvane.UIAnimation;

/// <summary>
/// Passes its image's colour down to the images below it whenever that colour changes, so that a tween of one colour
/// tints a whole badge. Each child keeps its own alpha, multiplied by the parent's; locked children keep everything.
/// </summary>
public sealed class ChildObjColorChangeController : Component
{
    public List<ImageData> ImgDataList = [];
    public Image? MyImage;
    public Color MyColor;

    protected override void OnStarted()
    {
        MyImage = Object.Get<Image>();
        MyColor = MyImage?.Color ?? Color.White;
        ImgDataList.Clear();
        foreach (var image in Object.GetAllInChildren<Image>())
        {
            if (image != MyImage && image.IsRunning)
                ImgDataList.Add(new ImageData(image, image.Color, image.Object.Get<ChildObjColorChangeLock>()));
        }
    }

    protected override void OnUpdate()
    {
        if (MyImage is null || MyImage.Color == MyColor)
            return;
        var own = MyImage.Color;
        foreach (var data in ImgDataList)
        {
            if (data.colorChangeLock is { IsLock: true } || !data.img.IsAlive())
                continue;
            data.img.Color = own with { A = data.defaultColor.A * own.A };
        }
        MyColor = own;
    }
}
