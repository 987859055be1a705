using HM;

namespace Hallowmark.Playtesting;

/// <summary>As many figures as the fullest board holds, at battle size, and nothing else.</summary>
internal sealed class FiguresBench : IBenchScene
{
    private const int Units = 12;
    private const int Members = 9;

    public string Name => "figures";

    public string Prepare(Playtest game)
    {
        Stage.Register(Name, root => root.Add(Crowd()));
        return Name;
    }

    private static IEnumerable<Node> Crowd()
    {
        foreach (var (unit, skin) in MemberTemplate.Folk.SkinNames.Take(Units).Index())
            for (var member = 0; member < Members; member++)
            {
                var figure = new Figure(MemberTemplate.Folk, skin) { Height = 90, Mirrored = unit % 2 == 1 };
                figure.Play(unit % 3 == 0 ? "GENERIC/ADVANCING" : "GENERIC/HITTING");
                yield return figure.Placed(
                    -700 + unit % 4 * 420 + member % 3 * 60,
                    320 - unit / 4 * 320 - member / 3 * 40
                );
            }
    }
}
