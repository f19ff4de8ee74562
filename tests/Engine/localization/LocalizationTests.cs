/*
 * Tests how term tables are parsed and how translations are looked up and filled in, with the
 * engine's log as witness for bad lines and unknown terms.
 */
namespace Sferix.Tests;

public class LocalizationTests
{
    [GameFact]
    public void A_table_reads_a_term_a_line_and_survives_a_line_without_one()
    {
        // Only the first equals sign divides a line, with or without spaces around it; a line
        // starting with # is skipped, and an empty value is kept as empty text.
        var table = new TermTable("# A/Note = no\r\n\r\nA/Sum = 1 + 1 = 2\r\nstray\nA/Lines=one\\ntwo\nA/Empty =");

        string[] terms = ["# A/Note", "A/Sum", "A/Lines", "A/Empty"];
        Assert.Equal([null, "1 + 1 = 2", "one\ntwo", ""], terms.Select(term => table[term]));
        Assert.Contains("stray", Assert.Single(EngineLog.Lines));
    }

    [GameFact]
    public void Parameters_are_filled_in_once_and_only_when_asked_for()
    {
        Assets.Mount(typeof(LocalizationTests).Assembly);
        Localization.CurrentLanguage = "Pirate";
        var parameters = new LocalizationParameters();
        parameters.SetParameterValue("Price", "old");
        // The later value replaces the earlier one, and its own {Days} must stay as it is, since
        // filled-in text is not searched again.
        parameters.SetParameterValue("Price", "$1 {Days}");
        parameters.SetParameterValue("Days", "7");

        Assert.Equal("$1 {Days} fer 7 days, {Unset}", Localization.Translate("Shop/Offer"));
        Assert.Equal("{Price} fer {Days} days, {Unset}", Localization.Translate("Shop/Offer", applyParameters: false));
        Assert.Equal("Shop/Unknown", Localization.Translate("Shop/Unknown"));
        Assert.Contains("Shop/Unknown", Assert.Single(EngineLog.Lines));
    }
}
