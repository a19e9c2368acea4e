namespace Engine.Drawing;

/// <summary>One laid-out line: its characters [Start, End), width without trailing spaces, metrics and placement (y up).</summary>
internal struct TextLine
{
    public int Start;
    public int End;
    public float Width;
    public float Ascent;
    public float Descent;
    public float Leading;
    public float X;
    public float Baseline;
}
