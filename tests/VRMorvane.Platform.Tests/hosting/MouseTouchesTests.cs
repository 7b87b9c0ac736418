/*
 * Checks how a mouse plays the part of fingers: the left button is one touch, a right drag is two.
 * MouseTouches writes into Input.Feed, and Input.Touches shows the result only after the loop has
 * run a frame, so the tests step frames between events. Positions are in screen units.
 */
namespace VRMorvane.Platform.Tests;

public sealed class MouseTouchesTests
{
    private static readonly Vector2 Screen = new(Display.ShortSide, Display.LongSide);

    [Fact]
    public void LeftButtonIsOneFingerThatStaysOnTheScreen()
    {
        using var test = new TestLoop();
        var mouse = new MouseTouches(Input.Feed, Screen);

        mouse.LeftDown(new Vector2(100, 200));
        test.Frames();
        Assert.Equal([new Touch(0, new Vector2(100, 200), Vector2.Zero, TouchPhase.Began)], Input.Touches);

        // A drag that leaves the screen is held at its edge: x goes from -50 to 0, so the delta is
        // -100 and not -150.
        mouse.Moved(new Vector2(-50, 300));
        test.Frames();
        Assert.Equal([new Touch(0, new Vector2(0, 300), new Vector2(-100, 100), TouchPhase.Moved)], Input.Touches);

        mouse.LeftUp(new Vector2(-50, 300));
        test.Frames();
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches).Phase);
        // An ended touch is reported for one frame and is gone in the next.
        test.Frames();
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void PressOnABarTouchesNothing()
    {
        using var test = new TestLoop();
        var mouse = new MouseTouches(Input.Feed, Screen);

        mouse.LeftDown(new Vector2(-10, 200));
        // A press that began outside stays without a touch even when the pointer then moves onto
        // the screen.
        mouse.Moved(new Vector2(100, 200));
        mouse.LeftUp(new Vector2(100, 200));
        mouse.RightDown(new Vector2(100, -1));
        mouse.Moved(new Vector2(300, 200));
        test.Frames();

        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void RightDragIsTwoFingersMovingTogether()
    {
        using var test = new TestLoop();
        var mouse = new MouseTouches(Input.Feed, Screen);
        var pivot = new Vector2(500, 1000);

        mouse.RightDown(pivot);
        test.Frames();
        // The right button alone touches nothing; the fingers begin with the first move, at the
        // pointer and 48 units to its right.
        Assert.Empty(Input.Touches);

        mouse.Moved(pivot + new Vector2(30, 40));
        test.Frames();
        Assert.Equal([new Vector2(530, 1040), new Vector2(578, 1040)], Input.Touches.Select(touch => touch.Position));
        Assert.All(Input.Touches, touch => Assert.Equal(TouchPhase.Began, touch.Phase));

        // Left clicks do not disturb a drag in progress; both fingers move by the same amount.
        mouse.LeftDown(pivot);
        mouse.Moved(pivot + new Vector2(-100, 0));
        test.Frames();
        // Deltas run from the last frame's places: 400 - 530 = -130 and 1000 - 1040 = -40, the
        // same for both fingers.
        Assert.Equal(
            [(0, new Vector2(400, 1000), new Vector2(-130, -40)), (1, new Vector2(448, 1000), new Vector2(-130, -40))],
            Input.Touches.Select(touch => (touch.Id, touch.Position, touch.Delta))
        );

        mouse.RightUp(pivot + new Vector2(-100, 0));
        test.Frames();
        Assert.All(Input.Touches, touch => Assert.Equal(TouchPhase.Ended, touch.Phase));
    }
}
