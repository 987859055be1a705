/*
 * Checks how the narrative's expressions are evaluated and stored in global and local variables.
 * The constructor loads a project without flows, since assignments need a running project but no
 * walk. The global variables are static, and the base class restores them around each test, so the
 * rows below can rely on their starting values.
 */
using static Quillane.QuillaneNodeRunningHelper;

namespace Hallowmark.Tests;

public sealed class ExpressionTests : NarrativeTest
{
    public ExpressionTests() => Load("`_flows`:[]");

    /// <summary>
    /// A local must be added before it is assigned or read; an unknown name throws.
    /// </summary>
    private static QuillaneLocalVariable Local(string name)
    {
        QuillaneProjectRunning.I!.AddLocalVariable(name);
        return QuillaneProjectRunning.I.GetLocalVariable(name);
    }

    /// <summary>
    /// Whole-number variables round halves to the even neighbour, so 3.5 and 4.5 both become 4. An
    /// @ name with a dot reaches the variable with an underscore, and a straight apostrophe is
    /// stored as a curly one.
    /// </summary>
    [Theory]
    [InlineData("$CHARISMA = $ALT_STORY - 2", "CHARISMA", -3)]
    [InlineData("$CHARISMA = 7 / 2", "CHARISMA", 4)]
    [InlineData("$CHARISMA = 4.5", "CHARISMA", 4)]
    [InlineData("$CHARISMA = 2 == 3", "CHARISMA", 2)]
    [InlineData("$CHARISMA += 2", "CHARISMA", 0)]
    [InlineData("@UNIT.LIFE = @RULE.LIFE * 1.5", "UNIT_LIFE", 150)]
    [InlineData("$INVEST_UI = true", "INVEST_UI", true)]
    [InlineData("$FLAG_CHOSEN = \"the lamb's\"", "FLAG_CHOSEN", "the lamb’s")]
    [InlineData("$PARAM_1 = \"\" + $UNIT_LIFE + \"\"", "PARAM_1", "100")]
    public void An_assignment_stores_its_value(string assignment, string variable, object value)
    {
        Assign(assignment);
        Assert.Equal(value, GlobalVariables.Find(variable)!.GetValue(null));
    }

    [Fact]
    public void A_random_number_takes_in_both_ends()
    {
        var roll = Local("%roll");
        HashSet<object?> seen = [];
        for (var i = 0; i < 100; i++)
        {
            Assign("%roll = RND(1, 3)");
            seen.Add(roll.GetValue());
        }
        Assert.Equal([1, 2, 3], seen.Order());
        Assert.ThrowsAny<Exception>(() => Assign("%roll = RND(1, 2.5)"));
    }

    [Fact]
    public void A_local_keeps_fractions_and_reads_a_number_before_a_later_text()
    {
        var share = Local("%share");
        Assign("%share = 0.1");
        Assign("%share = \"none\"");
        // The text assigned last does not displace the number in a calculation: 0.1 * 30 gives 3.
        Assign("$CHARISMA = %share * 30");

        Assert.Equal(0.1f, share.GetValue());
        Assert.Equal(3, QuillaneVars.CHARISMA);
        Assert.True(QuillaneNodeRunning.Evaluate("%share == 0.1"));
        Assert.Equal(
            "Variable does not exist ___other",
            Assert.ThrowsAny<Exception>(() => Assign("%other = 1")).Message
        );
    }

    [Fact]
    public void A_faulty_expression_throws_in_development_and_spares_numbers_and_flags_in_production()
    {
        (QuillaneVars.CHARISMA, QuillaneVars.INVEST_UI) = (3, true);
        Assert.ThrowsAny<Exception>(() => Assign("$CHARISMA = 1 +"));

        QuillaneManager.Production = true;
        Assign("$CHARISMA = 1 +");
        Assign("$INVEST_UI = $MISSPELT");
        Assign("$PLAYER_NAME = (");

        // In production a failed assignment leaves numbers and flags as they were, but a text is
        // replaced by a placeholder.
        Assert.Equal((3, true, "[...]"), (QuillaneVars.CHARISMA, QuillaneVars.INVEST_UI, QuillaneVars.PLAYER_NAME));
        // Only the three production failures are logged with this prefix; the development one
        // throws instead.
        Assert.Equal(3, Logged.Count(line => line.StartsWith("Parsing exception: ")));
        // A condition that yields no truth value throws in production too.
        Assert.ThrowsAny<Exception>(() => QuillaneNodeRunning.Evaluate("1 + 1"));
    }
}
