/*
 * Maps each configuration type to its file in one table, which serves both Read and the content
 * check. The check loads every entry, so a type added here is checked without further work.
 */
namespace HM;

/// <summary>Where each record of the configuration is written, for whoever reads it and for the check before the title.</summary>
public static class ConfigFiles
{
    /// <summary>
    /// Not among the records, so the check's pass over them does not load it.
    /// </summary>
    public const string Bindings = "config/bindings.yaml";

    public static IReadOnlyDictionary<Type, string> Records { get; } =
        new Dictionary<Type, string>
        {
            [typeof(MagicNumbersForBalancing)] = "config/balancing.yaml",
            [typeof(ChaptersConfig)] = "config/chapters.yaml",
            [typeof(UIConfig)] = "config/colours.yaml",
            [typeof(TownLevelGeneratorData)] = "config/garrisons.yaml",
            [typeof(UISpritesConfig)] = "config/interface-pictures.yaml",
            [typeof(ItemsConfig)] = "config/items.yaml",
            [typeof(OutsideLinks)] = "config/links.yaml",
            [typeof(MapConfig)] = "config/map.yaml",
            [typeof(SkinConfig)] = "config/skins.yaml",
            [typeof(TownPatternConfig)] = "config/town-patterns.yaml",
            [typeof(TownsConfig)] = "config/towns.yaml",
            [typeof(UnitVisualizationConfig)] = UnitVisualizationConfig.File,
            [typeof(UnitsConfig)] = "config/units.yaml",
        };

    /// <summary>
    /// Keeps nothing: each call loads again, and HMManager's properties hold on to their results. A
    /// type missing from the table throws KeyNotFoundException.
    /// </summary>
    public static T Read<T>() => (T)Yaml.Load(typeof(T), Records[typeof(T)]);
}
