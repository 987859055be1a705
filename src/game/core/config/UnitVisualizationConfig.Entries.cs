using static HM.MemberStateDrawer;

namespace HM;

public sealed partial class UnitVisualizationConfig
{
    /// <summary>A unit's front picture, side picture and figure.</summary>
    public sealed record IdImage(string Id, string Image, string ImageSide, MemberTemplate memberTemplate);

    /// <summary>What is written down for a unit type.</summary>
    public sealed class Costume
    {
        public required string Skin { get; init; }

        /// <summary>Worn by a unit of women; without it they wear <see cref="Skin"/>.</summary>
        public string? WomanSkin { get; init; }

        /// <summary>The picture of what the type throws.</summary>
        public string? Projectile { get; init; }

        /// <summary>It tumbles in flight.</summary>
        public bool ProjectileSpins { get; init; }

        /// <summary>Replace the default clips of some states.</summary>
        public IReadOnlyList<StateAnimation> SpecificAnimations { get; init; } = [];
    }

    /// <summary>Up to five clips, any of which shows a state.</summary>
    public sealed class StateAnimation
    {
        private string? latest;

        public required MemberAnimationState State { get; init; }
        public string? Clip1 { get; init; }
        public string? Clip2 { get; init; }
        public string? Clip3 { get; init; }
        public string? Clip4 { get; init; }
        public string? Clip5 { get; init; }

        public IReadOnlyList<string> Clips =>
            field ??= [.. new[] { Clip1, Clip2, Clip3, Clip4, Clip5 }.OfType<string>()];

        /// <summary>One of the clips, and never the same twice running if there is a choice.</summary>
        public string? GetRandomAsset()
        {
            if (Clips.Count <= 1)
                return Clips.Count == 1 ? Clips[0] : null;
            var drawn = Chance.Looks.Range(0, latest is null ? Clips.Count : Clips.Count - 1);
            // The last clip was left out of the draw, to take the place of the one just played.
            return latest = Clips[drawn] == latest ? Clips[^1] : Clips[drawn];
        }

        internal static string? Draw(IReadOnlyList<StateAnimation> among, MemberAnimationState state)
        {
            for (var i = 0; i < among.Count; i++)
                if (among[i].State == state)
                    return among[i].GetRandomAsset();
            return null;
        }
    }
}
