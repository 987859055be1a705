/*
 * Tests three components that fill a node with copies of templates: free scattering, planting
 * along a line and a grid over the ground. Each test configures one and hands it to Dress, which
 * runs it in the scene and returns the copies for checks on number and place.
 */
namespace Hallowmark.Tests;

public sealed class ScattererTests : EngineTest
{
    [Fact]
    public void Scattered_copies_keep_apart_keep_out_and_keep_to_their_caps()
    {
        var pond = new Zone { Size = new(1, 1, 1) }.Placed(1, 0, 0);

        // The footprint may take 200 copies but oaks stop at 3; bushes have no cap of their own.
        var copies = Dress(
            new TemplateInstancer
            {
                TargetMeshes = [new(new Footprint([Vector3.Zero]), MaxClones: 200)],
                TemplateSettingsList = [new(() => new Node("oak"), MaxClones: 3), new(() => new Node("bush"))],
                ExclusionAreas = [pond],
            }
        );

        Assert.Equal(3, copies.Count(copy => copy.Name == "oak"));
        Assert.All(
            copies,
            copy => Assert.True(copy.Position.Length() <= 2.1f && !pond.BoundsContain(copy.Position, 0.2f))
        );
        // A copy always finds itself at distance 0, so a single match means no other stands within
        // 0.5.
        Assert.All(
            copies,
            copy => Assert.Single(copies, other => Vector3.Distance(copy.Position, other.Position) < 0.5f)
        );
    }

    [Fact]
    public void An_avenue_is_planted_from_its_start_until_its_cap()
    {
        var copies = Dress(
            new TemplateInstancerLinear
            {
                TargetMeshes = [new(Footprint.Line(new(0, 1, 0), new(50, 1, 0), 6), MaxClones: 4)],
                TemplateSettingsList = [new(() => new Node())],
            }
        );

        // Six points over a length of 50 lie 10 apart, so the cap of 4 ends the avenue at x = 30.
        // The height of the line is kept.
        Assert.Equal(
            [(0, 1), (1, 1), (2, 1), (3, 1)],
            copies.Select(copy => ((int)MathF.Round(copy.X / 10), (int)copy.Y))
        );
    }

    /// <summary>
    /// The grid runs from -4 to 4, but the ground reaches only 1.25 from the centre. With a step of
    /// 1 that leaves -1, 0 and 1 on both axes, hence 9 copies.
    /// </summary>
    [Theory]
    [InlineData(1, 102, 9)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 102, 0)]
    [InlineData(-1, 102, 0)]
    public void A_grid_stands_its_copies_on_the_ground_and_refuses_a_step_that_never_ends(
        float step,
        float chance,
        int expected
    )
    {
        // Announced before Dress, since the error is raised while the component runs.
        if (step <= 0)
            Play.ExpectError("must be above 0");

        var copies = Dress(
            new ResourceGenerator
            {
                TemplatesToInstantiate = [() => new Node()],
                SpawnChance = chance,
                DistanceBetweenCheck = step,
                NegativePosition = new(-4),
                PositivePosition = new(4),
                Ground = [new Zone { Size = new(2.5f, 4, 2.5f) }],
            }
        );

        Assert.Equal(expected, copies.Count);
        // The ground is 4 high around the origin, so its top is at 2.
        Assert.All(copies, copy => Assert.Equal(2, copy.Y));
    }

    /// <summary>
    /// The copies become children of the scatterer's own node and exist only after the scene has
    /// stepped.
    /// </summary>
    private IReadOnlyList<Node> Dress(Component scatterer)
    {
        var ground = new Node { scatterer };
        Stage.Scene.Add(ground);
        Play.Step(2);
        return ground.Children;
    }
}
