namespace HM;

/// <summary>Puts the pictures that stand for units and their owners into sprites.</summary>
public static class UnitPictures
{
    extension(Sprite sprite)
    {
        public void ShowPicture(string id) => (sprite.Picture, sprite.Active) = (Pictures.Get(id), true);

        /// <summary>Shows one of the interface's pictures by its name in the configuration.</summary>
        public void ShowNamed(string name) => sprite.ShowPicture(HMManager.I.UISpritesConfig.GetSpriteByID(name));

        public void ShowAttackOf(UnitBattling unit) => sprite.ShowNamed($"ICON_{unit.UnitStateType.Impact}");

        public void ShowLevelOf(UnitBattling unit) => sprite.ShowPicture(UnitState.GetSpriteForLevel(unit));

        public void ShowBadgeOf(TownState town) => sprite.ShowBadgeOf(town.CurrentOwner);

        public void ShowBadgeOf(TownState.TownOwner owner) => sprite.ShowNamed($"BADGE_{owner}");
    }
}
