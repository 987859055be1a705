namespace HM;

public sealed partial class AudioConfig
{
    public enum EnteringMode
    {
        FADING_ON_BEAT,

        /// <summary>Replaces whatever its group is playing. The other two start beside it.</summary>
        CROSSFADE_ON_BEAT,
        FULL_ON_BEAT,
    }

    public abstract class Entry
    {
        /// <summary>The name that the code asks for; case is ignored.</summary>
        public required string Id { get; init; }

        /// <summary>Shared by entries that are picked from at random, or faded together.</summary>
        public string GroupId { get; init; } = "";

        public required AudioClipRecord Audio { get; init; }
    }

    public sealed class MusicEntry : Entry
    {
        /// <summary>The entry to queue as this one ends, when this one was started on the beat.</summary>
        public string FollowingId { get; init; } = "";

        /// <summary>Without a <see cref="FollowingId"/>, the group from which the follow-up is picked.</summary>
        public string FollowingGroupId { get; init; } = "";

        /// <summary>How many double beats before the clip's last whole one the follow-up comes in.</summary>
        public int BeatWhereExitTransitionStarts { get; init; }

        public EnteringMode EnterMode { get; init; } = EnteringMode.CROSSFADE_ON_BEAT;
    }

    public sealed class FxEntry : Entry
    {
        /// <summary>Whose sound it is, for a lookup by unit type.</summary>
        public UnitState.Type UnitType { get; init; }

        /// <summary>What a member is doing when it sounds, for a lookup by state.</summary>
        public MemberStateDrawer.MemberAnimationState UnitStateAsId { get; init; } = AnyState;
    }
}
