using static Quillane.QuillaneFlowSlugs;

namespace HM;

/// <summary>The chapters that a run can draw, in the order in which leftovers are played.</summary>
public sealed class ChaptersConfig
{
    public enum Category
    {
        FIRST_LINEAR,
        SECOND_MIXED,
        PARTY,
        RELIGION,
        ART,
        FOOD,
        ANIMALS,
        PROPERTY,
        MARRIAGE,
        LATER,
        GENERIC_1,
        GENERIC_2,
        GENERIC_3,
        GENERIC_4,
        CONDITIONAL,
        COMPLETED,
    }

    public sealed class ChapterConfig
    {
        public required FlowSlug Chapter { get; init; }
        public required Category Categ { get; init; }

        /// <summary>The debug chapter stepper stops here.</summary>
        public bool Ending { get; init; }

        /// <summary>In development, picks this chapter first for as long as it is unplayed.</summary>
        public bool DebugForceActive { get; init; }

        /// <summary>Traits that favour an investment made in this chapter.</summary>
        public IReadOnlyList<PlayerState.PersonalityConstant> CompatiblePersonalities { get; init; } = [];

        /// <summary>Traits that work against it.</summary>
        public IReadOnlyList<PlayerState.PersonalityConstant> IncompatiblePersonalities { get; init; } = [];

        public string Cover => PictureNames.In("covers", Chapter);
    }

    public required IReadOnlyList<ChapterConfig> Configs { get; init; }

    public ChapterConfig? GetConfigForChapter(FlowSlug chapter) =>
        Configs.FirstOrDefault(config => config.Chapter == chapter);
}
