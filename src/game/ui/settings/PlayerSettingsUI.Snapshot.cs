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

        /// <summary>Without saved settings that can be read, it takes the system's language and the values in force.</summary>
        public void RefreshFromSaveData()
        {
            try
            {
                var file = SaveManager.GetSettingsForSettings();
                if (file.Has(KeyPrefix + nameof(langIndex)))
                {
                    Read(file);
                    return;
                }
            }
            catch (Exception e) when (e is KeyNotFoundException or InvalidDataException)
            {
                // The file stays: it also holds the saints.
                Log.Warning($"RefreshFromSaveData failed {e.Message} {e.StackTrace}");
            }
            LocalizationManager.SetLanguageBySystem();
            RefreshFromCurrent();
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

        internal readonly void Save() =>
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
            T Saved<T>(string name) => file.Get<T>(KeyPrefix + name)!;

            langIndex = IndexOr(0, Saved<int>(nameof(langIndex)), LocalizationManager.LocalesEnabled().Count);
            controllerSensitivity = ShareOr(
                UsualSensitivity,
                file.Get(KeyPrefix + nameof(controllerSensitivity), UsualSensitivity)
            );
            resolutionIndex = IndexOr(
                Platform.ResolutionIndex,
                Saved<int>(nameof(resolutionIndex)),
                Platform.Resolutions.Count
            );
            fullscreen = Saved<bool>(nameof(fullscreen));
            vsync = Saved<bool>(nameof(vsync));
            maxFps = KnownLimit(Saved<int>(nameof(maxFps)));
            mainVolume = ShareOr(1, Saved<float>(nameof(mainVolume)));
            musicVolume = ShareOr(1, Saved<float>(nameof(musicVolume)));
            fxVolume = ShareOr(1, Saved<float>(nameof(fxVolume)));
            largeFonts = Saved<bool>(nameof(largeFonts));
            skin = file.Get(KeyPrefix + nameof(skin), UsingSkinAndEnabled);
        }
    }
}
