using System.Numerics;
using Raylib_cs;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Engine.UI.Text;

namespace Scribomat.Desktop.Drawing;

/// <summary>
/// Draws the world's cameras by depth: each clears its viewport, then draws solid meshes near to far, then the sky
/// where they left it uncovered, then transparent meshes, sprites, world texts and particles back to front. The camera's engine matrices
/// go to the GPU as they are, so what is drawn lands on the pixels the engine's screen queries name.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private const int WorldTextRaster = WorldText.Raster;

    /// <summary>
    /// Setting: the fraction of the window's size the scene is drawn at before it is scaled up to fill it (the
    /// interface stays sharp), for machines that cannot draw every pixel 60 times a second. Unset, it is
    /// <see cref="SoftwareScale"/> where the window is drawn in software and 1 elsewhere.
    /// </summary>
    public const string ScaleSetting = "window.scale";

    /// <summary>The scale taken when a software rasteriser draws the window and no scale is set.</summary>
    public const float SoftwareScale = 0.5f;

    /// <summary>The log's line when the scene is drawn smaller for a software rasteriser.</summary>
    public const string SoftwareScaleText = "Drawing in software: the scene is drawn at half the window's size (window.scale=1 draws it full size)";

    private const float MinScale = 0.25f;

    private readonly World world;
    private readonly TextureCache textures;
    private readonly FontSet fonts;
    private readonly PrimitiveMeshes meshes = new();
    private readonly ModelMeshes models;
    private readonly LitShader lit;
    private readonly PostEffectPass post;
    private readonly List<Camera> cameras = new();
    private readonly List<Blended> blended = new();
    private readonly List<Solid> solid = new();
    private readonly Texture2D whiteTexture;
    private Raylib_cs.Material material;
    private readonly float defaultScale = 1f;

    public SceneRenderer(World world, TextureCache textures, FontSet fonts)
    {
        this.world = world;
        this.textures = textures;
        this.fonts = fonts;
        models = new ModelMeshes(world.Log);
        lit = new LitShader(!string.Equals(world.Settings.Get(LitShader.QualitySetting)?.Trim(), LitShader.HighQuality, StringComparison.OrdinalIgnoreCase));
        post = new PostEffectPass(world.Settings.GetBool(DesktopWindow.AntialiasSetting, false));
        material = Raylib.LoadMaterialDefault();
        unsafe { whiteTexture = material.Maps[(int)MaterialMapIndex.Albedo].Texture; }
        if (!lit.Valid) world.Log.Warning("The lighting shader did not compile; meshes are drawn unlit.");
        var renderer = SoftwareDrawing.Renderer();
        if (world.Settings.Get(ScaleSetting) == null && SoftwareDrawing.IsSoftware(renderer))
        {
            defaultScale = SoftwareScale;
            world.Log.Write(SoftwareScaleText + " [" + renderer + "]");
        }
    }

    /// <summary>Something drawn in the blended pass: by render queue, then from far to near.</summary>
    private readonly record struct Blended(int Queue, float Depth, Component Item);

    /// <summary>A solid mesh to draw, with its place in the scene's order and its box in the world.</summary>
    private readonly record struct Solid(int Queue, float Depth, int Order, MeshRenderer Renderer, Vector3 Center, Vector3 HalfSize);

    /// <summary>The box of each primitive shape, as its geometry has it.</summary>
    private static readonly (Vector3 Center, Vector3 Size)[] ShapeBounds =
        [.. Enum.GetValues<PrimitiveShape>().Select(shape => PrimitiveGeometry.Of(shape).Bounds)];

    /// <summary>Sprites, world texts and particles draw with the transparent things.</summary>
    private const int EffectQueue = Engine.Rendering.Material.TransparentQueue;

    public void Draw(int width, int height)
    {
        models.EndFrame();
        cameras.Clear();
        foreach (var c in world.ComponentsOf<Camera>())
        {
            if (!c.IsActiveAndEnabled) continue;
            // By depth; cameras of equal depth keep their creation order.
            int at = cameras.Count;
            while (at > 0 && cameras[at - 1].Depth > c.Depth) at--;
            cameras.Insert(at, c);
        }
        if (cameras.Count == 0)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }

        var effect = ActiveEffect();
        float scale = Math.Clamp(world.Settings.GetFloat(ScaleSetting, defaultScale), MinScale, 1f);
        int sceneWidth = Math.Max(1, (int)MathF.Round(width * scale)), sceneHeight = Math.Max(1, (int)MathF.Round(height * scale));
        // Off screen for the effect, or to be scaled up; straight onto the screen otherwise.
        bool offScreen = ((effect != null && post.EffectAvailable) || sceneWidth < width || sceneHeight < height) && post.Begin(sceneWidth, sceneHeight);
        // The picture off screen covers the whole window when it goes onto it, so only one of the two is cleared; and
        // not even that one when the first camera clears all of it itself.
        if (!ClearsWholePicture(cameras[0])) Raylib.ClearBackground(Raylib_cs.Color.Black);
        if (!offScreen) (sceneWidth, sceneHeight, scale) = (width, height, 1f);
        foreach (var camera in cameras) DrawCamera(camera, sceneWidth, sceneHeight, scale);
        if (offScreen) post.End(effect, width, height);
    }

    private static bool ClearsWholePicture(Camera camera)
    {
        var v = camera.Viewport;
        return camera.ClearFlags is CameraClearFlags.SolidColor or CameraClearFlags.Skybox
            && v.X <= 0 && v.Y <= 0 && v.X + v.Width >= 1 && v.Y + v.Height >= 1;
    }

    /// <summary>Draws a camera into a picture of the given size, its screen rectangle scaled to it.</summary>
    private void DrawCamera(Camera camera, int width, int height, float scale)
    {
        var r = camera.PixelRect;
        int x = (int)MathF.Round(r.X * scale), y = (int)MathF.Round(r.Y * scale);
        int w = Math.Max(1, (int)MathF.Round(r.Width * scale)), h = Math.Max(1, (int)MathF.Round(r.Height * scale));
        var settings = world.GetSystem<RenderSettings>();

        Rlgl.DrawRenderBatchActive();
        Raylib.BeginScissorMode(x, y, w, h);
        switch (camera.ClearFlags)
        {
            case CameraClearFlags.SolidColor:
                Raylib.ClearBackground(Convert.ToRaylib(camera.ClearColor.WithAlpha(1f)));
                break;
            case CameraClearFlags.Skybox:
                Raylib.ClearBackground(Convert.ToRaylib(settings.HorizonColor));
                break;
            case CameraClearFlags.Depth:
                Rlgl.DrawRenderBatchActive();
                GlNative.ClearDepth();
                break;
        }
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();

        var savedProjection = Rlgl.GetMatrixProjection();
        var savedView = Rlgl.GetMatrixModelview();
        Rlgl.Viewport(x, height - (y + h), w, h);
        Rlgl.SetMatrixProjection(Convert.ToRaylib(camera.Projection));
        Rlgl.SetMatrixModelView(Convert.ToRaylib(camera.WorldToCamera));
        Rlgl.EnableDepthTest();
        // The engine's left-handed space reverses the winding; faces are drawn from both sides.
        Rlgl.DisableBackfaceCulling();

        if (lit.Valid) lit.SetScene(world.ComponentsOf<Light>(), settings, camera.Transform.Position);
        var view = camera.WorldToCamera;
        var frustum = new Frustum(camera.WorldToClip);
        int mask = camera.CullingMask;
        blended.Clear();
        solid.Clear();

        foreach (var mr in world.ComponentsOf<MeshRenderer>())
        {
            if (!mr.Visible || !OnMask(mr, mask)) continue;
            var (center, half) = BoxOf(mr);
            if (!frustum.Intersects(center, half)) continue;
            if (mr.Material.IsTransparent) blended.Add(new Blended(mr.Material.RenderQueue, DepthOf(mr, view), mr));
            else solid.Add(new Solid(mr.Material.RenderQueue, Vector3.Transform(center, view).Z, solid.Count, mr, center, half));
        }
        // Solid things by render queue, then near to far, so that what is hidden behind is never shaded; equal ones keep scene order.
        solid.Sort(static (a, b) => a.Queue != b.Queue ? a.Queue.CompareTo(b.Queue) : a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Order.CompareTo(b.Order));
        cullEye = camera.Transform.Position;
        cullMargin = camera.NearClip * 2f;
        orthographic = camera.Orthographic;
        pixelsPerUnit = orthographic ? r.Height / (2 * Math.Max(1e-6f, camera.OrthographicSize))
            : r.Height / (2 * MathF.Tan(camera.FieldOfView * MathF.PI / 360f));
        foreach (var item in solid) DrawMesh(item.Renderer, item.Center, item.HalfSize, cullClosed: true);
        Cull(CullNone);
        if (camera.ClearFlags == CameraClearFlags.Skybox) DrawSky(settings);

        foreach (var s in world.ComponentsOf<SpriteRenderer>())
            if (s.Visible && OnMask(s, mask)) blended.Add(new Blended(EffectQueue, DepthOf(s, view) - s.SortingOrder * 1e-3f, s));
        foreach (var t in world.ComponentsOf<WorldText>())
            if (t.Visible && OnMask(t, mask)) blended.Add(new Blended(EffectQueue, DepthOf(t, view), t));
        foreach (var p in world.GetSystem<ParticleSimulation>().Systems)
            if (p.ParticleCount > 0 && p.IsActiveAndEnabled && OnMask(p, mask)) blended.Add(new Blended(EffectQueue, DepthOf(p, view), p));

        if (blended.Count > 0)
        {
            blended.Sort(static (a, b) => a.Queue != b.Queue ? a.Queue.CompareTo(b.Queue) : b.Depth.CompareTo(a.Depth));
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableDepthMask();
            foreach (var b in blended)
            {
                switch (b.Item)
                {
                    case MeshRenderer mr:
                        var (center, half) = BoxOf(mr);
                        DrawMesh(mr, center, half);
                        break;
                    case SpriteRenderer s: DrawSprite(s, camera); break;
                    case WorldText t: DrawWorldText(t, camera); break;
                    case ParticleSystem p: DrawParticles(p, camera); break;
                }
            }
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableDepthMask();
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedView);
    }

    /// <summary>
    /// The sky's gradient behind everything solid: drawn after it, at the far end of the depth range, so only the
    /// pixels nothing covers are filled.
    /// </summary>
    private static void DrawSky(RenderSettings settings)
    {
        const float farDepth = 0.99999f;
        Rlgl.DrawRenderBatchActive();
        var projection = Rlgl.GetMatrixProjection();
        var view = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(Matrix4x4.Identity);
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableDepthMask();
        var top = Convert.ToRaylib(settings.SkyColor);
        var bottom = Convert.ToRaylib(settings.HorizonColor);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.SetTexture(0);
        Rlgl.Color4ub(top.R, top.G, top.B, 255);
        Rlgl.Vertex3f(-1, 1, farDepth);
        Rlgl.Color4ub(bottom.R, bottom.G, bottom.B, 255);
        Rlgl.Vertex3f(-1, -1, farDepth);
        Rlgl.Vertex3f(1, -1, farDepth);
        Rlgl.Color4ub(top.R, top.G, top.B, 255);
        Rlgl.Vertex3f(1, 1, farDepth);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(view);
    }

    private static bool OnMask(Component c, int mask) => DrawCalls.OnMask(c, mask);

    private static float DepthOf(Component c, Matrix4x4 view) => Vector3.Transform(c.Transform.Position, view).Z;

    /// <summary>The renderer's box in the world: its mesh's, or its shape's, carried by its matrix.</summary>
    private static (Vector3 Center, Vector3 HalfSize) BoxOf(MeshRenderer mr)
    {
        var (center, size) = mr.Mesh?.KeptBounds ?? ShapeBounds[(int)mr.Shape];
        return Frustum.WorldBox(center, size, mr.Transform.LocalToWorld);
    }

    private Engine.Rendering.PostEffect? ActiveEffect()
    {
        foreach (var e in world.ComponentsOf<Engine.Rendering.PostEffect>())
            if (e.IsActiveAndEnabled) return e;
        return null;
    }

    private const int CullNone = -1;

    /// <summary>Raylib's names for the faces culled.</summary>
    private const int CullFront = 0, CullBack = 1;

    private int culling = CullNone;
    private Vector3 cullEye;
    private float cullMargin;

    /// <summary>
    /// Which faces of a solid mesh go unshaded: the inner faces of a closed shape seen from outside, which the depth
    /// test would hide anyway but only after shading them, when the shape is drawn before what stands behind it.
    /// Closed surfaces only (<see cref="ClosedSurface"/>), whose faces all turn outwards; a mirror turns them over.
    /// Open meshes and shapes the eye may be inside stay two-sided.
    /// </summary>
    private int CullingOf(MeshRenderer mr, Vector3 center, Vector3 halfSize)
    {
        if (EyeNear(center, halfSize) || !ClosedSurface.Of(mr.Mesh ?? PrimitiveGeometry.Of(mr.Shape))) return CullNone;
        return FacesTurnedAway(mr.Transform.LocalToWorld);
    }

    private void Cull(int faces)
    {
        if (faces == culling) return;
        if (faces == CullNone)
        {
            // Raylib's own drawing takes the back faces as culled.
            Rlgl.SetCullFace(CullBack);
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            if (culling == CullNone) Rlgl.EnableBackfaceCulling();
            Rlgl.SetCullFace(faces);
        }
        culling = faces;
    }

    private void DrawMesh(MeshRenderer mr, Vector3 center, Vector3 halfSize, bool cullClosed = false)
    {
        if (GpuModelOf(mr, center, halfSize) is not { } model) return;
        var m = mr.Material;
        var texture = textures.Get(m.Texture) ?? whiteTexture;
        unsafe
        {
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
            material.Maps[(int)MaterialMapIndex.Albedo].Color = Convert.ToRaylib(m.Color);
        }
        if (lit.Valid)
        {
            material.Shader = lit.SetMaterial(m);
            lit.SetObjectLights(center, halfSize);
        }
        var matrix = Convert.ToRaylib(ModelMatrix(mr.Transform));
        if (model.Closed is { } closed)
        {
            if (cullClosed) Cull(ClosedPartCulling(mr));
            Raylib.DrawMesh(closed, material, matrix);
        }
        if (model.Open is { } open)
        {
            if (cullClosed) Cull(CullingOf(mr, center, halfSize));
            Raylib.DrawMesh(open, material, matrix);
        }
    }

    /// <summary>
    /// The faces left out of a model's closed part (a batch's boxes): those turned away, unless the eye is in or
    /// close to one of its solids.
    /// </summary>
    private int ClosedPartCulling(MeshRenderer mr)
    {
        var m = mr.Transform.LocalToWorld;
        foreach (var (center, half) in mr.Mesh!.ClosedSolids)
        {
            var (c, h) = m.IsIdentity ? (center, half) : Frustum.WorldBox(center, half * 2, m);
            if (EyeNear(c, h)) return CullNone;
        }
        return FacesTurnedAway(m);
    }

    private bool EyeNear(Vector3 center, Vector3 halfSize)
    {
        var d = Vector3.Abs(cullEye - center) - halfSize;
        return d.X < cullMargin && d.Y < cullMargin && d.Z < cullMargin;
    }

    /// <summary>Which faces turn away from the eye outside a closed shape drawn with this matrix (a mirror turns them over).</summary>
    private static int FacesTurnedAway(in Matrix4x4 m)
    {
        float det = m.GetDeterminant();
        return det > 1e-12f ? CullFront : det < -1e-12f ? CullBack : CullNone;
    }

    /// <summary>
    /// What a renderer draws on the GPU: its model (in its closed and open parts), or its shape (with fewer faces where
    /// it is round and small on the window); a flat shape (its own or a kit's mesh of it) in cells for its size when the
    /// lights are worked out at the corners.
    /// </summary>
    private GpuModel? GpuModelOf(MeshRenderer mr, Vector3 center, Vector3 halfSize)
    {
        // Only flat shapes come in cells; a round one keeps to the detail its size on the window asks for.
        var flat = mr.Mesh == null ? (PrimitiveGeometry.IsFlat(mr.Shape) ? mr.Shape : null) : PrimitiveGeometry.FlatShapeOf(mr.Mesh);
        if (flat is { } shape && lit.LightsCorners) return new GpuModel(null, meshes.Tiled(shape, mr.Transform.LossyScale));
        if (mr.Mesh != null) return models.Get(mr.Mesh);
        return new GpuModel(null, PixelsAcross(center, halfSize) < CoarseBelowPixels ? meshes.Coarse(mr.Shape) : meshes[mr.Shape]);
    }

    /// <summary>A round shape less wide on the window than this many pixels is drawn with half its slices and stacks.</summary>
    private const float CoarseBelowPixels = 48f;

    /// <summary>Window pixels per world unit at a distance of one from the eye (or at any, looking orthographically).</summary>
    private float pixelsPerUnit;
    private bool orthographic;

    /// <summary>About how many window pixels a box's round shape spans, as the camera being drawn sees it.</summary>
    private float PixelsAcross(Vector3 center, Vector3 halfSize)
    {
        float across = 2 * halfSize.Length();
        return orthographic ? across * pixelsPerUnit : across * pixelsPerUnit / Math.Max(1e-3f, Vector3.Distance(center, cullEye));
    }

    /// <summary>The object's matrix, with flattened axes kept very thin so normals stay defined.</summary>
    private static Matrix4x4 ModelMatrix(Engine.Core.Transform t)
    {
        var m = t.LocalToWorld;
        if (Math.Abs(m.GetDeterminant()) > 1e-12f) return m;
        var s = t.LossyScale;
        static float Thin(float v) => Math.Abs(v) < 1e-4f ? (v < 0 ? -1e-4f : 1e-4f) : v;
        return Matrix4x4.CreateScale(Thin(s.X), Thin(s.Y), Thin(s.Z)) * Matrix4x4.CreateFromQuaternion(t.Rotation) * Matrix4x4.CreateTranslation(t.Position);
    }

    private void DrawSprite(SpriteRenderer s, Camera camera)
    {
        var texture = textures.Get(s.Sprite) ?? whiteTexture;
        var t = s.Transform;
        var scale = t.LossyScale;
        var basis = s.FaceCamera ? camera.Transform : t;
        var right = basis.Right * (s.Size.X * scale.X * 0.5f);
        var up = basis.Up * (s.Size.Y * scale.Y * 0.5f);
        float u0 = s.FlipX ? 1 : 0, u1 = 1 - u0, v0 = s.FlipY ? 1 : 0, v1 = 1 - v0;
        Quad(texture, t.Position, right, up, Convert.ToRaylib(s.Color), u0, v0, u1, v1);
    }

    /// <summary>A textured quad around a centre; (u0, v0) is the top left of the picture.</summary>
    private static void Quad(Texture2D texture, Vector3 centre, Vector3 right, Vector3 up, Raylib_cs.Color color, float u0, float v0, float u1, float v1)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin((int)DrawMode.Quads);
        // After Begin: a change of draw mode resets the batch's texture.
        Rlgl.SetTexture(texture.Id);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(centre - right + up, u0, v0);
        Vertex(centre - right - up, u0, v1);
        Vertex(centre + right - up, u1, v1);
        Vertex(centre + right + up, u1, v0);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    /// <summary>One line of a world text: pieces of one colour and face, each in its column (0 without tab stops).</summary>
    private readonly List<List<(string Text, Raylib_cs.Color Color, bool Bold, int Column)>> textLines = new();
    private readonly List<RichTextRun> textRuns = new();
    private readonly List<float> columnWidths = new();

    private void DrawWorldText(WorldText text, Camera camera)
    {
        SplitLines(text);
        var t = text.Transform;
        var basis = text.FaceCamera ? camera.Transform : t;
        var scale = t.LossyScale;
        float lineStep = FontSet.LineHeight(WorldTextRaster);
        float unit = text.CharacterSize * scale.Y / lineStep;
        var right = basis.Right * (unit * scale.X / Math.Max(1e-6f, scale.Y));
        var down = -basis.Up * unit;
        float blockHeight = textLines.Count * lineStep;
        int anchor = (int)text.Anchor;
        float top = (anchor / 3) switch { 0 => 0f, 1 => -blockHeight / 2, _ => -blockHeight };
        var tabs = text.Width > 0 ? text.TabStops : null;
        // A line in columns is as wide as the text's width, in font pixels.
        float columnsWidth = tabs == null ? 0 : text.Width * lineStep / Math.Max(1e-6f, text.CharacterSize);
        for (int l = 0; l < textLines.Count; l++)
        {
            var line = textLines[l];
            columnWidths.Clear();
            foreach (var piece in line)
            {
                while (columnWidths.Count <= piece.Column) columnWidths.Add(0);
                columnWidths[piece.Column] += Raylib.MeasureTextEx(fonts.Get(WorldTextRaster, piece.Bold, false), piece.Text, WorldTextRaster, 0).X;
            }
            float width = tabs == null ? columnWidths.Sum() : columnsWidth;
            float start = (anchor % 3) switch { 0 => 0f, 1 => -width / 2, _ => -width };
            float pen = start;
            int column = -1;
            foreach (var piece in line)
            {
                if (tabs != null && piece.Column != column)
                {
                    column = piece.Column;
                    var stop = column < tabs.Count ? tabs[column] : (TabStop?)null;
                    float at = stop is { } s ? start + s.Position * columnsWidth : pen + columnWidths[column] * 0.1f;
                    pen = stop is { AlignRight: true } ? Math.Max(pen, at - columnWidths[column]) : Math.Max(pen, at);
                }
                pen = DrawGlyphs(fonts.Get(WorldTextRaster, piece.Bold, false), piece.Text, piece.Color, t.Position, right, down, pen, top + l * lineStep);
            }
        }
    }

    private void SplitLines(WorldText text)
    {
        textLines.Clear();
        textRuns.Clear();
        if (text.RichText) RichText.Parse(text.Text, textRuns);
        else textRuns.Add(new RichTextRun(text.Text));
        bool columns = text.TabStops != null && text.Width > 0;
        var line = new List<(string, Raylib_cs.Color, bool, int)>();
        textLines.Add(line);
        int column = 0;
        foreach (var run in textRuns)
        {
            var color = Convert.ToRaylib(run.Color is { } c ? c * new Engine.Rendering.Color(1, 1, 1, text.Color.A) : text.Color);
            var parts = FontSet.Shown(run.Text).Split('\n');
            for (int i = 0; i < parts.Length; i++)
            {
                if (i > 0)
                {
                    line = new List<(string, Raylib_cs.Color, bool, int)>();
                    textLines.Add(line);
                    column = 0;
                }
                var cells = columns ? parts[i].Split('\t') : [parts[i]];
                for (int k = 0; k < cells.Length; k++)
                {
                    if (k > 0) column++;
                    if (cells[k].Length > 0) line.Add((cells[k], color, text.Bold || run.Bold, column));
                }
            }
        }
    }

    /// <summary>Draws the glyphs of a piece from a pen position in font pixels; returns where the pen ends.</summary>
    private static unsafe float DrawGlyphs(Font font, string s, Raylib_cs.Color color, Vector3 origin, Vector3 right, Vector3 down, float pen, float lineTop)
    {
        float padding = font.GlyphPadding;
        float fontScale = WorldTextRaster / (float)font.BaseSize;
        float tw = font.Texture.Width, th = font.Texture.Height;
        for (int i = 0; i < s.Length; i++)
        {
            int cp = char.ConvertToUtf32(s, i);
            if (char.IsHighSurrogate(s[i])) i++;
            int g = Raylib.GetGlyphIndex(font, cp);
            var rec = font.Recs[g];
            var glyph = font.Glyphs[g];
            if (cp != ' ' && cp != '\t')
            {
                float gx = pen + (glyph.OffsetX - padding) * fontScale;
                float gy = lineTop + (glyph.OffsetY - padding) * fontScale;
                float gw = (rec.Width + 2 * padding) * fontScale, gh = (rec.Height + 2 * padding) * fontScale;
                var centre = origin + right * (gx + gw / 2) + down * (gy + gh / 2);
                Quad(font.Texture, centre, right * (gw / 2), -down * (gh / 2), color,
                    (rec.X - padding) / tw, (rec.Y - padding) / th, (rec.X + rec.Width + padding) / tw, (rec.Y + rec.Height + padding) / th);
            }
            pen += (glyph.AdvanceX == 0 ? rec.Width : glyph.AdvanceX) * fontScale;
        }
        return pen;
    }

    private void DrawParticles(ParticleSystem p, Camera camera)
    {
        var texture = textures.Get(p.Texture) ?? textures.SoftDot;
        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        Rlgl.DrawRenderBatchActive();
        if (p.Additive) Raylib.BeginBlendMode(BlendMode.Additive);
        foreach (ref readonly var particle in p.Particles)
        {
            float half = p.SizeOf(particle) * 0.5f;
            Quad(texture, particle.Position, right * half, up * half, Convert.ToRaylib(p.ColorOf(particle)), 0, 0, 1, 1);
        }
        Rlgl.DrawRenderBatchActive();
        if (p.Additive) Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        post.Dispose();
        lit.Dispose();
        meshes.Dispose();
        models.Dispose();
        // The default material's maps are freed with it; its shader is ours and already gone.
        material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault() };
    }
}
