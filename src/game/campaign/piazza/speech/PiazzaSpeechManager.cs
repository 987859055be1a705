/*
 * Stages the saint's speech, from the gathering of the crowd to the folding of the tree.
 * MakeSpeech waits for the player's button and calls DoMakeSpeech, which starts the voice, the
 * leaves and the tree on separate timers. GrowLeaves books CloseTree by the number of leaves, and
 * closing its message folds the tree and advances the piazza. The steps overlap through pm.After,
 * so changing one delay can upset the order of others.
 */
using static HM.MemberStateDrawer;
using static Quillane.QuillaneFlowSlugs;

namespace HM;

/// <summary>The speech: what the last meditation changed grows on a tree, leaf by leaf, before the crowd.</summary>
public static class PiazzaSpeechManager
{
    private const string Speaking = "SAINT/YOU_SPEECH_2";
    private const string Resting = "SAINT/YOU_IDLE";
    private const float SecondsToALeaf = 0.5f;

    private static readonly Wordings FirstSermon = new(LabelFamily.Numbered("PIAZZA_GIVE_SPEECH_{0}", 1, 3)),
        LaterSermon = new(LabelFamily.Numbered("PIAZZA_GIVE_SPEECH_AGAIN_{0}", 1, 4));

    /// <summary>How the crowd gathers: for the Rule's first chapter, or for one that it has heard of before.</summary>
    public static string Gathering(bool first) => (first ? FirstSermon : LaterSermon).Next();

    /// <summary>The long form, which waits for the player's word.</summary>
    public static void MakeSpeech(PiazzaManager pm) =>
        pm.After(
            2,
            () =>
                pm.ShowModalMessage(
                    Gathering(first: StoryState.GetCurrentChapter() == FlowSlug.FIRSTRULES),
                    QuillaneI18n.TLabel(Label.PIAZZA_GIVE_SPEECH_BUTTON),
                    () => DoMakeSpeech(pm),
                    autoCloseWhenShort: false
                )
        );

    public static void DoMakeSpeech(PiazzaManager pm)
    {
        pm.Director.Entering();
        pm.SaintFx.Stop();
        pm.SpeechFx.Play();
        HMAudioManager.PlayFx("TREE_ANIM");

        pm.After(0.3f, RaiseVoice);
        // The leaves are gathered when the timer fires, not when the speech begins.
        pm.After(0.5f, () => GrowLeaves(pm, TreeInfo.OfChangedRules()));
        // Leaves start half a second before the tree. With none to show, CloseTree is due at 0.5
        // seconds, ahead of this.
        pm.After(1, OpenTree);

        void RaiseVoice()
        {
            var saint = pm.Skin.GetSaintSkeleton();
            saint.Play(Speaking, loop: false, blend: 0.5f);
            saint.Speed = 0.8f;
            pm.Director.LightTheSaint();
        }

        void OpenTree()
        {
            // A speech with nothing new in it may have been waved away already.
            if (pm.State != PiazzaManager.PiazzaState.MAKE_SPEECH)
                return;
            pm.SpeechTree.Open();
            pm.SpeechTreeTitle.Active = true;
        }
    }

    public static void CloseTree(PiazzaManager pm)
    {
        // The speech may be closed only once, or the message would be put up again and the piazza
        // advanced twice.
        if (pm.ClosingTree)
            return;
        pm.ClosingTree = true;
        pm.SpeechFx.Stop();
        pm.ShowModalMessage(
            QuillaneI18n.TLabel(Label.PIAZZA_CONSEQUENCES),
            null,
            FaceTheConsequences,
            autoCloseWhenShort: true
        );

        void FaceTheConsequences()
        {
            PiazzaManagerHelper.CalmFollowers(pm);
            pm.Director.Consequences();
            // This only starts the folding; its timers run on while Advance already begins the
            // next phase.
            ReverseTreeAndBallons(pm);
            pm.Advance();
        }
    }

    public static void ReverseTreeAndBallons(PiazzaManager pm)
    {
        HMAudioManager.PlayFx("TREE_ANIM_CLOSE");
        pm.SpeechTreeTitle.Active = false;
        var saint = pm.Skin.GetSaintSkeleton();
        saint.Play(Resting, blend: 1);
        saint.Speed = 1;
        pm.SpeechTree.Close();
        pm.SpeechFx.ScaleTo(0, 0.35f);

        pm.After(0.55f, SayALastWord);
        pm.After(1.15f, pm.TreeFx.Play);
        // The tree takes 1.2 / 3 = 0.4 seconds to shrink, so it is well gone before it is switched
        // off.
        pm.After(1.55f, () => pm.SpeechTree.Active = false);

        void SayALastWord()
        {
            saint.Play(Speaking, blend: 0.5f);
            // Queued behind the last word, so that the saint goes back to a looping rest when it
            // ends.
            saint.Queue(Resting, loop: true, track: 0, after: 0.5f, blend: 0.5f);
        }
    }

    private static void GrowLeaves(PiazzaManager pm, List<TreeInfo> leaves)
    {
        foreach (var (i, place) in pm.SpeechTree.SpeechLeavesWithIconCollector.Index())
        {
            if (i < leaves.Count)
                place.Fill(leaves[i]);
            // With three leaves, places 0 to 2 sprout at 0.3, 0.8 and 1.3 seconds. Place 3 follows
            // the shorter rhythm and sprouts at 0.6. Places without a leaf sprout too, as bare
            // blossoms.
            place.After(i < leaves.Count ? SecondsToALeaf * i + 0.3f : 0.2f * i, place.Sprout);
        }
        foreach (var drawer in pm.FollowerDrawers)
        {
            var reaction = TT.BoolRND() ? MemberAnimationState.CELEBRATE : MemberAnimationState.PANICKED;
            MemberChangeStateHelper.ChangeState(drawer, reaction);
        }
        pm.After(1.5f, () => PiazzaManagerHelper.CalmFollowers(pm));
        // Half a second for each leaf: three leaves bring the closing message after 1.5 seconds.
        pm.After(leaves.Count * SecondsToALeaf, () => CloseTree(pm));
    }
}
