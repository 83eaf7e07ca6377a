/*
 * Gathers the values of every --switch into one dictionary of names and states, with TuningStore
 * reading each value and supplying the names for the help text.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace ParcelLane.Desktop;

/// <summary>The repeatable <c>--switch NAME=on|off</c>. The last word on a name holds.</summary>
public sealed class SwitchOption : Option<Dictionary<string, bool>>
{
    public SwitchOption()
        : base("--switch")
    {
        HelpName = "NAME=on|off";
        Description =
            $"Sets a feature switch; may be repeated. Names: {string.Join(", ", TuningStore.SwitchNames.Order())}.";
        Arity = ArgumentArity.OneOrMore;
        CustomParser = Parse;
    }

    private static Dictionary<string, bool> Parse(ArgumentResult result)
    {
        Dictionary<string, bool> switches = [];
        foreach (var token in result.Tokens)
        {
            // A non-null answer is the error message; it joins the parse errors, on which
            // CommandLine.Run throws before the game starts.
            if (TuningStore.Read(token.Value, out var name, out var on) is { } wrong)
                result.AddError(wrong);
            else
                switches[name] = on;
        }
        return switches;
    }
}
