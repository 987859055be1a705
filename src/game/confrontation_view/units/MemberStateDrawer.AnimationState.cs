/*
 * Lists the requests that MemberChangeStateHelper turns into clips, some of them replaced on the
 * way, as GOT_HIT_VISUAL is by GOT_HIT.
 */
namespace HM;

public partial class MemberStateDrawer
{
    /// <summary>What a member of a unit is seen to be doing.</summary>
    public enum MemberAnimationState
    {
        IDLE = 0,
        HITTING = 1,
        STUNNED = 2,
        CONVERTED = 3,
        PANICKED = 4,
        RECEIVING = 5,
        ADVANCING = 6,
        MARCHING = 7,
        GOT_HIT = 8,
        CELEBRATE = 10,
        PRAY = 11,
        LANDING = 12,
        CHANGE_SIDE = 13,
        EMPTY = 14,
        LAUNCHING = 15,
        CURSED = 16,
        TRANCE = 17,
        GOT_HIT_VISUAL = 18,
        ADVANCING_LIGHT = 19,
        /// <summary>
        /// Played on a second track over the current clip, so CurrentState does not take this
        /// value.
        /// </summary>
        ADVANCING_SHORT = 20,
        BOUNCE_BACK = 21,
        HITTING_ADVANCING = 22,
    }
}
