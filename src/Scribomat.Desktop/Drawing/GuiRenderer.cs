/*
 * Walks a frame's draw list in order, so later items cover earlier ones, and paints each through
 * Raylib. Draw handles flat fills, text and clips itself and sends pictures to DrawImage, which
 * fits or cuts them to their rectangle. Radial fills, flat or textured, end up in RadialFill,
 * which builds its pie from triangles through Rlgl. The clip stack and the angle list are fields
 * reused between calls, so an instance handles one Draw at a time, inside Raylib's drawing phase.
 */
using System.Numerics;
using Raylib_cs;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Drawing;

namespace Scribomat.Desktop.Drawing;

/// <summary>Paints the UI draw list of the frame over the scene: fills, pictures (fitted, cut, radially filled), text runs and clips.</summary>
internal sealed class GuiRenderer(TextureCache textures, FontSet fonts)
{
    /// <summary>
    /// Holds regions already cut to the ones around them, so the top entry alone is the scissor in
    /// force.
    /// </summary>
    private readonly Stack<Rect> clips = new();
    private readonly List<float> edge = new();

    public void Draw(UiDrawList list)
    {
        clips.Clear();
        foreach (ref readonly var item in list.Items)
        {
            switch (item.Kind)
            {
                case UiDrawKind.Fill:
                    if (item.Fill == ImageFillMethod.Radial360) RadialFill(item, null);
                    else Raylib.DrawRectangleRec(ToRectangle(item.Rect), Convert.ToRaylib(item.Color));
                    break;
                case UiDrawKind.Image:
                    DrawImage(item);
                    break;
                case UiDrawKind.Text:
                    // Centres the font's own line height in the run's: size 16 gives 20, so in a
                    // line of 30 the text starts 5 lower.
                    foreach (ref readonly var run in list.RunsOf(item))
                        fonts.Draw(run.Text, new Vector2(run.X, run.Y + (run.LineHeight - FontSet.LineHeight(run.FontSize)) / 2), run.FontSize, run.Bold, run.Italic, run.Color);
                    break;
                case UiDrawKind.PushClip:
                    clips.Push(clips.Count > 0 ? Intersect(clips.Peek(), item.Rect) : item.Rect);
                    Scissor(clips.Peek());
                    break;
                case UiDrawKind.PopClip:
                    // A pop without a matching push is tolerated; popping the last clip turns the
                    // scissor off.
                    if (clips.Count > 0) clips.Pop();
                    if (clips.Count > 0) Scissor(clips.Peek());
                    else Raylib.EndScissorMode();
                    break;
            }
        }
        // A list that leaves a clip open would otherwise cut whatever is drawn after the UI.
        if (clips.Count > 0) Raylib.EndScissorMode();
    }

    private static void Scissor(Rect r)
    {
        // Raylib keeps a single scissor rectangle, not a stack, so the old one is ended before the
        // next begins.
        Raylib.EndScissorMode();
        Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), Math.Max(0, (int)MathF.Ceiling(r.Width)), Math.Max(0, (int)MathF.Ceiling(r.Height)));
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float x = Math.Max(a.X, b.X), y = Math.Max(a.Y, b.Y);
        // Rectangles that don't overlap give a zero size rather than a negative one, so nothing
        // shows through.
        return new Rect(x, y, Math.Max(0, Math.Min(a.XMax, b.XMax) - x), Math.Max(0, Math.Min(a.YMax, b.YMax) - y));
    }

    private static Rectangle ToRectangle(Rect r) => new(r.X, r.Y, r.Width, r.Height);

    private void DrawImage(in UiDrawItem item)
    {
        if (textures.Get(item.Image) is not { } texture) return;
        if (item.Fill == ImageFillMethod.Radial360)
        {
            RadialFill(item, texture);
            return;
        }
        var src = item.Source;
        float sw = texture.Width * src.Width, sh = texture.Height * src.Height;
        var dest = item.Rect;
        if (item.ScaleMode != ImageScaleMode.StretchToFill && sw > 0 && sh > 0)
        {
            // A positive ImageAspect overrides the shape of the source region in pixels.
            float aspect = item.ImageAspect > 0 ? item.ImageAspect : sw / sh;
            float rectAspect = dest.Width / Math.Max(1e-3f, dest.Height);
            if (item.ScaleMode == ImageScaleMode.ScaleToFit)
            {
                // The tighter side decides: aspect 2 in a 100 by 100 rectangle gives 100 by 50,
                // moved down 25.
                dest = aspect > rectAspect
                    ? new Rect(dest.X, dest.Y + (dest.Height - dest.Width / aspect) / 2, dest.Width, dest.Width / aspect)
                    : new Rect(dest.X + (dest.Width - dest.Height * aspect) / 2, dest.Y, dest.Height * aspect, dest.Height);
            }
            else
            {
                // Cut the picture so it covers the rectangle with its aspect kept.
                if (aspect > rectAspect)
                {
                    // With aspect 2 in a square, keep is 0.5: the middle half of the source's
                    // width is shown, starting a quarter in.
                    float keep = rectAspect / aspect;
                    src = src with { X = src.X + src.Width * (1 - keep) / 2, Width = src.Width * keep };
                }
                else
                {
                    float keep = aspect / rectAspect;
                    src = src with { Y = src.Y + src.Height * (1 - keep) / 2, Height = src.Height * keep };
                }
            }
        }
        // Source is in fractions of the texture, while DrawTexturePro wants pixels.
        var source = new Rectangle(src.X * texture.Width, src.Y * texture.Height, src.Width * texture.Width, src.Height * texture.Height);
        Raylib.DrawTexturePro(texture, source, ToRectangle(dest), Vector2.Zero, 0, Convert.ToRaylib(item.Color));
    }

    /// <summary>A pie of the rectangle from its top centre, clockwise or not, showing that much of the picture.</summary>
    private void RadialFill(in UiDrawItem item, Texture2D? texture)
    {
        var r = item.Rect;
        var c = Convert.ToRaylib(item.Color);
        var centre = r.Center;
        float sweep = item.FillAmount * MathF.PI * 2;
        // Points on the rectangle's edge at even steps of angle, plus its corners so that they are not cut off.
        edge.Clear();
        // A full turn takes 64 steps and a quarter 16; small amounts still get two.
        int steps = Math.Max(2, (int)MathF.Ceiling(64 * item.FillAmount));
        for (int i = 0; i <= steps; i++) edge.Add(sweep * i / steps);
        // Angle from straight up to the top right corner, 45 degrees in a square; the other
        // corners follow by symmetry, whichever way the pie turns.
        float cornerAngle = MathF.Atan2(r.Width, r.Height);
        for (int k = 0; k < 4; k++)
        {
            float corner = k switch { 0 => cornerAngle, 1 => MathF.PI - cornerAngle, 2 => MathF.PI + cornerAngle, _ => 2 * MathF.PI - cornerAngle };
            if (corner < sweep) edge.Add(corner);
        }
        // Corners were appended after the even steps, and the fan below joins neighbouring angles,
        // so they must be in order.
        edge.Sort();
        Rlgl.Begin((int)DrawMode.Triangles);
        // After Begin: a change of draw mode resets the batch's texture.
        Rlgl.SetTexture(texture?.Id ?? Rlgl.GetTextureIdDefault());
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        float side = item.FillClockwise ? 1 : -1;
        var previous = EdgePoint(r, 0);
        for (int i = 1; i < edge.Count; i++)
        {
            var next = EdgePoint(r, edge[i] * side);
            // Screen y points down: this order keeps the triangles facing the viewer either way round.
            UiVertex(r, item.Source, centre);
            UiVertex(r, item.Source, item.FillClockwise ? next : previous);
            UiVertex(r, item.Source, item.FillClockwise ? previous : next);
            previous = next;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Where a ray from the centre at an angle from straight up leaves the rectangle.</summary>
    private static Vector2 EdgePoint(Rect r, float angle)
    {
        var d = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        float hx = r.Width / 2, hy = r.Height / 2;
        // The nearer of the side and the top or bottom stops the ray; a ray parallel to one never
        // meets it, hence the huge value instead of a division by zero.
        float t = Math.Min(Math.Abs(d.X) > 1e-6f ? hx / Math.Abs(d.X) : float.MaxValue, Math.Abs(d.Y) > 1e-6f ? hy / Math.Abs(d.Y) : float.MaxValue);
        return r.Center + d * t;
    }

    private static void UiVertex(Rect r, Rect src, Vector2 p)
    {
        // Maps the point's place in the rectangle to the same place in the source region; the
        // floor avoids dividing by a zero size.
        float u = src.X + (p.X - r.X) / Math.Max(1e-3f, r.Width) * src.Width;
        float v = src.Y + (p.Y - r.Y) / Math.Max(1e-3f, r.Height) * src.Height;
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
