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
            if (token.Value.Split('=') is not [var name, ("on" or "off") and var state])
                result.AddError($"A switch is written NAME=on or NAME=off, not '{token.Value}'.");
            else if (!TuningStore.SwitchNames.Contains(name))
                result.AddError($"There is no switch named '{name}'.");
            else
                switches[name] = state == "on";
        }
        return switches;
    }
}
