using VRMorvane.Scenes.Main.Messenger;

namespace VRMorvane.Messenger;

/// <summary>
/// How a chat's rows come into their column, the same in the messenger and in the portal's message box: a row is
/// made from its template at the foot of the column; his line first shows him typing, then the line in its place;
/// hers shows with its read mark. The badge of new rows shows while the column is scrolled up from its end.
/// </summary>
internal static class ChatColumn
{
    /// <summary>A row from <paramref name="template"/> at the foot of <paramref name="column"/>, filled from <paramref name="row"/>.</summary>
    public static T Add<T>(SceneObject template, RectTransform column, MessengerDataRow row)
        where T : MessengerViewContent
    {
        var made = template.Instantiate(column);
        made.Active = true;
        var view = made.Require<T>();
        view.BindData(row);
        return view;
    }

    /// <summary>
    /// His line: the typing balloon for as long as <paramref name="typing"/> takes, then the line takes its place;
    /// <paramref name="arrived"/> runs as it does.
    /// </summary>
    public static async Task ShowHisLine(
        MessengerViewText view,
        Func<Task> typing,
        Action? arrived,
        CancellationToken token
    )
    {
        // The row is laid out in the next frame, and the balloons are sized from that.
        await Wait.NextFrame(token);
        await view.UpdateInputWaitBallonSize();
        view.OpenInputWaitBalloon(0.5f);
        await Wait.Until(view.InputWaitBalloonIsOpen, token);
        view.RunInputWaitAnim();
        await typing();
        arrived?.Invoke();
        await view.UpdateTextBallonSize();
        view.CloseInputWaitBalloon(0.2f);
        view.OpenMessageBalloon(0.5f);
        await Wait.Until(() => !view.InputWaitBalloonIsOpen() && view.MessageBalloonIsOpen(), token);
    }

    /// <summary>Her line opens, <paramref name="sent"/> running as it does, and then its read mark shows.</summary>
    public static async Task ShowHerLine(MessengerViewText view, Action? sent, CancellationToken token)
    {
        await Wait.NextFrame(token);
        await view.UpdateTextBallonSize();
        sent?.Invoke();
        view.OpenMessageBalloon(0.5f);
        await Wait.Until(view.MessageBalloonIsOpen, token);
        view.OpenReadedText(0.5f);
        await Wait.Until(view.ReadedTextIsOpen, token);
    }

    /// <summary>Scrolls to the end of the column and hides the badge.</summary>
    public static void ScrollToEnd(MessageViewScrollRect scrollRect, SceneObject badge)
    {
        scrollRect.ScrollView.VerticalNormalizedPosition = 0;
        badge.Active = false;
    }

    /// <summary>Shows the badge with the count of rows come since the player scrolled up, at least one; returns it.</summary>
    public static int ShowBadge(int unread, SceneObject badge, Label text, string suffix)
    {
        var count = Math.Max(unread, 1);
        badge.Active = true;
        text.Text = count + suffix;
        return count;
    }
}
