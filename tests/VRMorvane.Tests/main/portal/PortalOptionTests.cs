/*
 * Places the real settings page in a UI fixture and checks what its getters read from the
 * controls, first with no toggle on and then after a record has been shown. The second half relies
 * on order: the record is made current, UpdateView carries it to the controls, and the getters
 * read it back.
 */
using VRMorvane.Core;
using VRMorvane.Scenes.Main.Portal.Option;
using VRMorvane.Tests.UI;

namespace VRMorvane.Tests.Main.Portal;

/// <summary>The compact settings page's reading of its controls, in its real layout.</summary>
public sealed class PortalOptionTests
{
    [Fact]
    public void With_no_choice_on_the_page_reads_the_first_values_and_a_record_without_notices_shows_them_on()
    {
        using var ui = new UiFixture();
        var page = (PortalPageOption)PortalPageOptionLayout.Build();
        ui.Place(page.Object, page);
        page.Object.Active = true;
        ui.Frames();

        var choices = page
            .qualityToggles.Select(static t => t.TypeToggle)
            .Concat(page.advAutTextSpeedToggles.Select(static t => t.TypeToggle));
        foreach (var toggle in choices)
        {
            // A toggle group keeps one toggle on unless switching off is allowed, so this must be
            // set before the toggle is turned off.
            toggle.Group!.AllowSwitchOff = true;
            toggle.IsOn = false;
        }
        Assert.Equal(QualityType.Extra, page.GetQualityType());
        Assert.Equal(AdvAutoTextSpeedType.Moment, page.GetAutTextSpeedType());

        // A record restored after a restart holds no notice switches: they show on, and on is what is read back.
        var record = new OptionSettings.OptionItemsParameter();
        // The null stands where the notice switches would be, and the 70 is the fourth volume,
        // checked below as volumeValues[3].
        record.SetParam(
            40,
            50,
            60,
            70,
            QualityType.High,
            720,
            1560,
            null,
            AdvAutoTextSpeedType.Fast,
            true,
            true,
            true,
            true
        );
        // UpdateView takes its values from the current record, so the record has to be in place
        // before it is called.
        OptionSettings.UpdateCurrentOptionItemsParameter(record, false);
        page.UpdateView();
        Assert.True(page.notificationToggles[0].TypeToggle.IsOn);
        Assert.Equal(
            new Dictionary<NotificationType, bool> { [NotificationType.Stamina] = true },
            page.GetNotificationType()
        );
        Assert.Equal((70f, "70"), (page.uiVolumeSlider.GetValue(), page.volumeValues[3].Text));
        Assert.Equal(
            (QualityType.High, AdvAutoTextSpeedType.Fast),
            (page.GetQualityType(), page.GetAutTextSpeedType())
        );
    }
}
