/*
 * Boots the game and measures its first scene, with the interface's default GetBusy.
 */
using HM;

namespace Hallowmark.Playtesting;

internal sealed class TitleBench : IBenchScene
{
    public string Name => "title";

    public string Prepare(Playtest game)
    {
        Game.Boot();
        return Game.FirstScene;
    }
}
