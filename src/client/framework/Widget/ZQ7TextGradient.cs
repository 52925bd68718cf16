/*
 * Recolours a text mesh by replacing each glyph's six vertices with six for every pair of
 * neighbouring stops. The stops live in two parallel lists, positions and colours, where position
 * 0 is the top of the text and 1 the bottom. The editing methods change the lists and mark the
 * graphic's vertices dirty; ModifyMesh then hands the vertices to ModifyVertices, which finds the
 * text's height and has EdgePoint compute each new vertex. Code that edits the lists directly must
 * call Refresh itself.
 */
using System.Numerics;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Widget;

/// <summary>
/// A vertical multi-stop gradient over the whole text: each glyph quad is cut into strips at the
/// stops' levels and each strip edge takes its stop's colour. Outline copies (marked by the outline)
/// pass unchanged.
/// </summary>
public class ZQ7TextGradient : MeshEffect
{
    /// <summary>
    /// Entry i belongs to entry i of mGraPosList; with unequal counts ModifyVertices leaves the
    /// mesh alone.
    /// </summary>
    public List<Rgba> mGraColorList = new();
    public List<float> mGraPosList = new();
    public bool m_UseGraphicAlpha = true;

    public List<Rgba> graColorList => mGraColorList;

    public List<float> graPosList => mGraPosList;

    public bool useGraphicAlpha
    {
        get => m_UseGraphicAlpha;
        set
        {
            m_UseGraphicAlpha = value;
            Graphic?.SetVerticesDirty();
        }
    }

    /// <summary>-1 appends the stop; another index inserts it there in both lists.</summary>
    public void AddGradient(float pos, Rgba color, int index)
    {
        if (index == -1)
        {
            mGraPosList.Add(pos);
            mGraColorList.Add(color);
        }
        else
        {
            // Both counts are checked before either list changes, so a refused index cannot put
            // them out of step. An index equal to the count inserts at the end.
            if (index < 0 || index > mGraPosList.Count || index > mGraColorList.Count)
                throw new ArgumentOutOfRangeException(nameof(index), index, "No such gradient stop position.");
            mGraPosList.Insert(index, pos);
            mGraColorList.Insert(index, color);
        }
        Refresh();
    }

    /// <summary>-1 clears every stop; another index removes that stop from both lists.</summary>
    public void RemoveGradient(int index)
    {
        if (index == -1)
        {
            mGraPosList.Clear();
            mGraColorList.Clear();
        }
        else
        {
            if (index < 0 || index >= mGraPosList.Count || index >= mGraColorList.Count)
                throw new ArgumentOutOfRangeException(nameof(index), index, "No such gradient stop.");
            mGraPosList.RemoveAt(index);
            mGraColorList.RemoveAt(index);
        }
        Refresh();
    }

    public void SetGraColor(Rgba color, int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        // An index past the end is ignored, while a negative one throws; an equal colour causes no
        // redraw.
        if (index >= mGraColorList.Count || mGraColorList[index] == color)
            return;
        mGraColorList[index] = color;
        Refresh();
    }

    public void SetGraPos(float pos, int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        if (index >= mGraPosList.Count || mGraPosList[index] == pos)
            return;
        mGraPosList[index] = pos;
        Refresh();
    }

    public void Refresh() => Graphic?.SetVerticesDirty();

    public override void ModifyMesh(List<UiVertex> vertices) => ModifyVertices(vertices);

    public void ModifyVertices(List<UiVertex> list)
    {
        // One strip needs two stops, so fewer leave the text with its own colours.
        if (!IsActiveAndEnabled || list.Count == 0 || mGraColorList.Count < 2 || mGraPosList.Count < 2 || mGraColorList.Count != mGraPosList.Count)
            return;
        // Both start at zero, so the range includes y = 0: glyphs between 10 and 30 give a bottom
        // of 0 and a height of 30.
        float top = 0, bottom = 0;
        foreach (var v in list)
        {
            top = Math.Max(top, v.Position.Y);
            bottom = Math.Min(bottom, v.Position.Y);
        }
        var height = top - bottom;
        var template = list[0];
        // Three stops make two strips, so a glyph's 6 vertices become 12.
        var output = new List<UiVertex>(list.Count * (mGraPosList.Count - 1));
        // Six vertices form one glyph's two triangles. Edges q0 to q4 and q1 to q2 run from top to
        // bottom; a remainder of fewer than six is not copied to the output.
        for (var g = 0; g + 5 < list.Count; g += 6)
        {
            var q0 = list[g];
            var q1 = list[g + 1];
            var q2 = list[g + 2];
            var q3 = list[g + 3];
            var q4 = list[g + 4];
            if (q0.Uv1.X == ZQ7Outline.GradientMark)
            {
                for (var k = 0; k < 6; k++)
                    output.Add(list[g + k]);
                continue;
            }
            var t = q1.Position.Y;
            var b = q4.Position.Y;
            // Stops are taken in list order without sorting, so positions should rise along the
            // list.
            for (var s = 0; s + 1 < mGraPosList.Count; s++)
            {
                float pk = mGraPosList[s], pk1 = mGraPosList[s + 1];
                Rgba ck = mGraColorList[s], ck1 = mGraColorList[s + 1];
                output.Add(EdgePoint(template, q0, q4, pk, ck, q0, t, b, bottom, height));
                output.Add(EdgePoint(template, q1, q2, pk, ck, q1, t, b, bottom, height));
                output.Add(EdgePoint(template, q1, q2, pk1, ck1, q2, t, b, bottom, height));
                output.Add(EdgePoint(template, q1, q2, pk1, ck1, q2, t, b, bottom, height));
                output.Add(EdgePoint(template, q0, q4, pk1, ck1, q3, t, b, bottom, height));
                output.Add(EdgePoint(template, q0, q4, pk, ck, q0, t, b, bottom, height));
            }
        }
        // The caller's own list is refilled, since ModifyMesh returns nothing.
        list.Clear();
        list.AddRange(output);
    }

    /// <summary>The point at stop position <paramref name="p"/> on the edge from <paramref name="upper"/> to <paramref name="lower"/>.</summary>
    private UiVertex EdgePoint(UiVertex template, UiVertex upper, UiVertex lower, float p, Rgba color, UiVertex alphaSource, float t, float b, float textBottom, float textHeight)
    {
        var share = Math.Clamp(p, 0, 1);
        var pos = upper.Position + (lower.Position - upper.Position) * share;
        var y = pos.Y;
        // Positions 0 and 1 keep the glyph's own edges; others are levels of the whole text. For
        // text from 0 to 40, stop 0.25 lies at y = 30: a glyph from 0 to 40 is cut there, while
        // one from 0 to 20 is clamped to 20 and that strip edge falls on its top.
        if (p != 0 && p != 1)
            y = Math.Clamp(textBottom + textHeight * (1 - p), Math.Min(b, t), Math.Max(b, t));
        // A glyph of no height keeps its upper texture row rather than dividing by zero.
        var f = t == b ? 0 : Math.Clamp(1 - (y - b) / (t - b), 0, 1);
        // The texture coordinate follows the cut height, so the glyph image is not stretched: y =
        // 30 between 0 and 40 gives f = 0.25.
        var uv = upper.Uv0 + (lower.Uv0 - upper.Uv0) * f;
        var c = color.ToBytes();
        // Multiplies the two alphas on a scale of 255, so 128 and 128 give 64 and faded text stays
        // faded.
        if (m_UseGraphicAlpha)
            c = c with { A = (byte)(c.A * alphaSource.Color.A / 255) };
        // Attributes not set below come from the first vertex of the whole mesh, not from this
        // glyph.
        var v = template;
        v.Position = new Vector3(pos.X, y, 0);
        v.Uv0 = new Vector4(uv.X, uv.Y, 0, 0);
        v.Color = c;
        return v;
    }
}
