namespace VRMorvane.Core;

public static partial class OptionSettings
{
    /// <summary>
    /// The player's settings. Stored as XML of its properties, so the notification switches, which have none, are
    /// kept in memory only: a record read back from storage has no map. The constructor sets nothing, so a stored
    /// record that lacks a size reads back with width 0, which the save store takes for "no settings".
    /// </summary>
    public sealed class OptionItemsParameter
    {
        private int voiceVolume;
        private int bgmVolume;
        private int seVolume;
        private int uiVolume;
        private QualityType quality;
        private int screenWidth;
        private int screenHeight;
        private bool morvaneNormalSubtitleDisplay;
        private bool heroineNormalSubtitleDisplay;
        private bool morvaneGogglesSubtitleDisplay;
        private bool heroineGogglesSubtitleDisplay;
        private Dictionary<NotificationType, bool>? notifications;
        private AdvAutoTextSpeedType advAutoTextSpeed;

        // The properties are declared in the order of the stored elements.
        public int VoiceVolume
        {
            get => voiceVolume;
            set => voiceVolume = value;
        }

        public int BgmVolume
        {
            get => bgmVolume;
            set => bgmVolume = value;
        }

        public int SeVolume
        {
            get => seVolume;
            set => seVolume = value;
        }

        public int UiVolume
        {
            get => uiVolume;
            set => uiVolume = value;
        }

        public QualityType Quality
        {
            get => quality;
            set => quality = value;
        }

        public int ScreenWidth
        {
            get => screenWidth;
            set => screenWidth = value;
        }

        public int ScreenHeight
        {
            get => screenHeight;
            set => screenHeight = value;
        }

        public AdvAutoTextSpeedType AdvAutoTextSpeed
        {
            get => advAutoTextSpeed;
            set => advAutoTextSpeed = value;
        }

        public bool MorvaneNormalSubtitleDisplay
        {
            get => morvaneNormalSubtitleDisplay;
            set => morvaneNormalSubtitleDisplay = value;
        }

        public bool HeroineNormalSubtitleDisplay
        {
            get => heroineNormalSubtitleDisplay;
            set => heroineNormalSubtitleDisplay = value;
        }

        public bool MorvaneGogglesSubtitleDisplay
        {
            get => morvaneGogglesSubtitleDisplay;
            set => morvaneGogglesSubtitleDisplay = value;
        }

        public bool HeroineGogglesSubtitleDisplay
        {
            get => heroineGogglesSubtitleDisplay;
            set => heroineGogglesSubtitleDisplay = value;
        }

        /// <summary>The switches by type; null on a record read back from storage.</summary>
        public Dictionary<NotificationType, bool>? GetNotifications() => notifications;

        /// <summary>A switch that the record does not hold is on, as in a default record.</summary>
        public bool GetNotify(NotificationType type) => notifications?.GetValueOrDefault(type, true) ?? true;

        public void SetNotify(NotificationType type, bool on) => (notifications ??= [])[type] = on;

        /// <summary>Sets every field at once. The map is kept as given, not copied.</summary>
        public void SetParam(
            int voiceVolume,
            int bgmVolume,
            int seVolume,
            int uiVolume,
            QualityType quality,
            int screenWidth,
            int screenHeight,
            Dictionary<NotificationType, bool>? notifications,
            AdvAutoTextSpeedType advAutoTextSpeed,
            bool morvaneNormalSubtitleDisplay,
            bool heroineNormalSubtitleDisplay,
            bool morvaneGogglesSubtitleDisplay,
            bool heroineGogglesSubtitleDisplay
        )
        {
            this.voiceVolume = voiceVolume;
            this.bgmVolume = bgmVolume;
            this.seVolume = seVolume;
            this.uiVolume = uiVolume;
            this.quality = quality;
            this.screenWidth = screenWidth;
            this.screenHeight = screenHeight;
            this.notifications = notifications;
            this.advAutoTextSpeed = advAutoTextSpeed;
            this.morvaneNormalSubtitleDisplay = morvaneNormalSubtitleDisplay;
            this.heroineNormalSubtitleDisplay = heroineNormalSubtitleDisplay;
            this.morvaneGogglesSubtitleDisplay = morvaneGogglesSubtitleDisplay;
            this.heroineGogglesSubtitleDisplay = heroineGogglesSubtitleDisplay;
        }
    }
}
