using System.Text.RegularExpressions;

namespace Morvane.Workbench;

/// <summary>An item to put in one of a figure's nodes, written socket=item[@x,y,z[,rx,ry,rz]].</summary>
internal sealed partial record Holding(string Socket, string Item, Vector3 Offset, Vector3 Euler)
{
    /// <summary>Null if the text is not of that form.</summary>
    public static Holding? Parse(string text)
    {
        Match match = Form().Match(text);
        if (!match.Success)
            return null;

        float[] numbers = [.. match.Groups["number"].Captures.Select(number => float.Parse(number.Value)), .. new float[6]];
        return new Holding(match.Groups["socket"].Value, match.Groups["item"].Value, new Vector3(numbers), new Vector3(numbers.AsSpan(3)));
    }

    public void GiveTo(Puppet figure)
    {
        Node item = new Puppet(Item).Root;
        item.SetParent(figure.Root.Require(Socket), keepWorldPose: false);
        item.LocalPosition = Offset;
        item.LocalEulerAngles = Euler;
    }

    [GeneratedRegex(@"^(?<socket>[^=]+)=(?<item>[^@]+)(@((?<number>-?\d*\.?\d+)(,|$)){3,6})?$")]
    private static partial Regex Form();
}
