/*
 * Fills the four name fields and the picture for one boyfriend, then hands the common dialog its
 * two buttons and its rows. Either button plays a sound and then calls back; the play button first
 * gathers the fields into a UserInitialData. The boyfriend's id is not stored but travels in the
 * play button's closure.
 */
using CustomDebugLog;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.UI;

namespace VRMorvane.Startup.Select;

/// <summary>
/// A start dialog that asks for the heroine's and the boyfriend's names, each field opening with its default, which
/// also stands in for a field left empty.
/// </summary>
public sealed class UserDataInputDialogController : Component
{
    public const string CancelText = "キャンセル";
    public const string PlayText = "プレイ";

    public required DialogController dialogController { get; init; }
    public List<RectTransform> itemObjList { get; init; } = [];

    /// <summary>By boyfriend id less one.</summary>
    public required Sprite?[] sprite_CharaImg { get; init; }

    public required Image charaImg { get; init; }
    /// <summary>
    /// In these names FName is the family name and SName the given name, as the captions set by
    /// UserDataInputDialogLayout show.
    /// </summary>
    public required CommandInputFieldController InputField_UserFName { get; init; }
    public required CommandInputFieldController InputField_UserSName { get; init; }
    public required CommandInputFieldController InputField_CharaFName { get; init; }
    public required CommandInputFieldController InputField_CharaSName { get; init; }
    public string defaultUserFName { get; init; } = "早瀬";
    public string defaultUserSName { get; init; } = "紗季";

    public UIAudioManager? audioManager { get; private set; }

    public void UserDataInputDialogOpen(int bfId, Action? onCancel, Action<UserInitialData>? onPlay, Action? onClose)
    {
        // Ids run from 1 to 4. Any other is logged and dropped before a field changes, and none of
        // the three callbacks is called.
        if (bfId is < 1 or > 4)
        {
            Debug.Log("ThrowArgumentOutOfRangeException: bfId->" + bfId, "UserDataInputDialog", Debug.AutoColor);
            return;
        }
        // Id 1 takes index 0 and id 4 index 3; a shorter array or an empty slot yields null
        // instead of an exception.
        charaImg.Sprite = sprite_CharaImg.ElementAtOrDefault(bfId - 1);
        InputField_UserFName.SetText(defaultUserFName);
        InputField_UserSName.SetText(defaultUserSName);
        InputField_CharaFName.SetText(MasterDataUnit.GetCharacterFName(bfId));
        InputField_CharaSName.SetText(MasterDataUnit.GetCharacterSName(bfId));
        dialogController.SetCloseEvent(onClose);
        dialogController.Open(
            [
                new DialogController.DialogButtonData(
                    CancelText,
                    () =>
                    {
                        audioManager?.PlaySE(UIAudioManager.SE_ID.Cancel, 1);
                        onCancel?.Invoke();
                    }
                ),
                new DialogController.DialogButtonData(
                    PlayText,
                    () =>
                    {
                        audioManager?.PlaySE(UIAudioManager.SE_ID.Decide, 1);
                        onPlay?.Invoke(Entered(bfId));
                    }
                ),
            ],
            [.. itemObjList]
        );
        // The button actions read this property when pressed, not when built, so assigning it
        // after Open still reaches them. Without a Conductor it is null and the buttons do their
        // work silently.
        audioManager = Conductor.Instance?.GetManager<UIAudioManager>();
    }

    private UserInitialData Entered(int bfId) =>
        new()
        {
            bfId = bfId,
            userFName = OrDefault(InputField_UserFName, defaultUserFName),
            userSName = OrDefault(InputField_UserSName, defaultUserSName),
            bfFName = OrDefault(InputField_CharaFName, MasterDataUnit.GetCharacterFName(bfId)),
            bfSName = OrDefault(InputField_CharaSName, MasterDataUnit.GetCharacterSName(bfId)),
        };

    /// <summary>
    /// Only a null or zero-length text falls back; a single space has length 1 and is kept as the
    /// name.
    /// </summary>
    private static string OrDefault(CommandInputFieldController field, string fallback) =>
        field.GetText() is { Length: > 0 } text ? text : fallback;
}
