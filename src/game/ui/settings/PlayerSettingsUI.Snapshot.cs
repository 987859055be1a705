namespace HM;

public sealed partial class PlayerSettingsUI
{
    /// <summary>Every setting at one moment. Each is saved under "SETTINGS_" and its name.</summary>
    public record struct PlayerSettingsSnapshot
    {
        private const string KeyPrefix = "SETTINGS_";
        private const float UsualSensitivity = 0.5f;

        public int langIndex;
        public float controllerSensitivity;
        public int resolutionIndex;
        public bool fullscreen;
        public bool vsync;

        /// <summary>-1 for no limit.</summary>
        public int maxFps;
        public float mainVolume;
        public float musicVolume;
        public float fxVolume;
        public bool largeFonts;
        public bool skin;

        /// <summary>What the file lacks, or holds unreadably, stays as it is in force; the language follows the system.</summary>
        public void RefreshFromSaveData()
        {
            var file = SaveManager.GetSettingsForSettings();
            if (file.Get(KeyPrefix + nameof(langIndex), -1) < 0)
                LocalizationManager.SetLanguageBySystem();
            RefreshFromCurrent();
            Read(file);
        }

        public void RefreshFromCurrent()
        {
            langIndex = Math.Max(0, LocalizationManager.LanguageIndex());
            controllerSensitivity = InputManager.Cursor.SoftwarePointerSpeedMultiplier;
            (resolutionIndex, fullscreen, vsync) = (Platform.ResolutionIndex, Platform.FullScreen, Platform.VSync);
            maxFps = KnownLimit(Platform.FrameLimit);
            (mainVolume, musicVolume, fxVolume) = (
                Mixer.Volume,
                Mixer.GetVolume(SoundGroup.Music),
                Mixer.GetVolume(SoundGroup.Effects)
            );
            (largeFonts, skin) = (UsingLargeFonts, UsingSkinAndEnabled);
        }

        /// <returns>Why they could not be written, if they could not.</returns>
        internal readonly StoreException? Save() =>
            SaveManager.SaveSettings(
                langIndex,
                controllerSensitivity,
                resolutionIndex,
                fullscreen,
                vsync,
                maxFps,
                mainVolume,
                musicVolume,
                fxVolume,
                largeFonts,
                skin
            );

        private static int KnownLimit(int limit) => fpsLimits.Contains(limit) ? limit : Unlimited;

        private static int IndexOr(int fallback, int index, int count) =>
            index >= 0 && index < count ? index : fallback;

        private static float ShareOr(float fallback, float share) => share is >= 0 and <= 1 ? share : fallback;

        // The file may have been edited, or written for another screen or by a build with other languages.
        private void Read(KeyValueStore file)
        {
            T Saved<T>(string name, T inForce) => file.Get(KeyPrefix + name, inForce);

            // A language's index moves when another is added, so its code is believed first.
            var offered = LocalizationManager.LocalesEnabled();
            var savedLanguage = Saved("locale", "") is { Length: > 0 } code
                ? offered.FindIndex(locale => locale.ToString() == code)
                : Saved(nameof(langIndex), langIndex);
            langIndex = IndexOr(langIndex, savedLanguage, offered.Count);
            controllerSensitivity = ShareOr(
                UsualSensitivity,
                Saved(nameof(controllerSensitivity), controllerSensitivity)
            );
            // The list is smallest first, so a size beyond the end of this display's was a larger one elsewhere.
            resolutionIndex = Saved(nameof(resolutionIndex), resolutionIndex) is >= 0 and var saved
                ? Math.Min(saved, Platform.Resolutions.Count - 1)
                : resolutionIndex;
            fullscreen = Saved(nameof(fullscreen), fullscreen);
            vsync = Saved(nameof(vsync), vsync);
            maxFps = KnownLimit(Saved(nameof(maxFps), maxFps));
            mainVolume = ShareOr(1, Saved(nameof(mainVolume), mainVolume));
            musicVolume = ShareOr(1, Saved(nameof(musicVolume), musicVolume));
            fxVolume = ShareOr(1, Saved(nameof(fxVolume), fxVolume));
            largeFonts = Saved(nameof(largeFonts), largeFonts);
            skin = Saved(nameof(skin), skin);
        }
    }
}
