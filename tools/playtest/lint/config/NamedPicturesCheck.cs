namespace Hallowmark.Playtesting;

/// <summary>The pictures that the game asks for by name or by convention have been drawn, and the colours load.</summary>
internal sealed class NamedPicturesCheck() : ConfigCheck<UISpritesConfig>("interface-pictures")
{
    protected override IEnumerable<Demand> Demands(UISpritesConfig config)
    {
        Yaml.Load<UIConfig>("config/colours.yaml");
        var emblems =
            from trait in Enum.GetValues<PlayerState.PersonalityConstant>()
            from look in Enum.GetValues<SpritesForPersonalities.ImageType>()
            select new SpritesForPersonalities().GetSpriteForPersonality(trait, look);
        var skins = Yaml.Load<SkinConfig>("config/skins.yaml")
            .SkinItems.SelectMany(skin =>
                new[] { skin.DefaultObject, skin.SkinnedObject, skin.DefaultObjectPortrait, skin.SkinnedObjectPortrait }
            );

        return config.IDImages.Values.Concat(emblems).Concat(skins).Select(picture => Drawn(picture, near: picture));
    }
}
