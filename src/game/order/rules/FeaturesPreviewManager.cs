/*
 * Keeps one preview for each answer under the answer's index, and hides them all before showing
 * one, so that two are not open together.
 */
namespace HM;

/// <summary>The previews of the three answers.</summary>
public sealed class FeaturesPreviewManager(FeaturePreviewManager[] managers) : Component
{
    public FeaturePreviewManager[] Managers { get; } = managers;

    public void Show(int choiceIndex)
    {
        HideAll();
        Managers[choiceIndex].Show(choiceIndex);
    }

    public void Hide(int choiceIndex) => Managers[choiceIndex].Hide();

    public void HideAll() => Array.ForEach(Managers, manager => manager.Hide());
}
