using RampRig.Desktop.OpenGl;
using RampRig.Engine.Graphics;

namespace RampRig.Desktop.Drawing;

/// <summary>The program that lights meshes with one set of <see cref="SceneFeatures"/>, with its uniforms found once.</summary>
sealed class SceneProgram : IDisposable
{
    readonly ShaderProgram program;
    readonly int model;
    readonly int normalModel;
    readonly int tint;
    readonly int emission;
    readonly int shine;
    readonly int waves;
    readonly SceneLight light;

    public SceneProgram(SceneFeatures features)
    {
        program = ShaderProgram.FromFiles("Scene.vert", "Scene.frag", Defines(features), "Light.glsl");
        (model, normalModel, tint) = (program["model"], program["normalModel"], program["tint"]);
        (emission, shine, waves) = (program["emission"], program["shine"], program["waves"]);
        light = new SceneLight(program);
        program.Use();
        ShaderProgram.Set(program["albedo"], 0);
        ShaderProgram.Set(program["nearShadows"], ShadowMaps.NearUnit);
        ShaderProgram.Set(program["farShadows"], ShadowMaps.FarUnit);
    }

    /// <summary>The picture whose view, light and shadows the program holds; see <see cref="MeshPass"/>.</summary>
    public long Picture { get; private set; } = -1;

    /// <summary>
    /// Metres from the camera beyond which a matt mesh is lit at its corners: as far as a level's shadows reach, so
    /// that what is lit so is far enough for its triangles to be small, whether shadows are on or not.
    /// </summary>
    public const float CornerLitBeyond = 100;

    /// <summary>What a draw of a mesh on the card needs of its program.</summary>
    public static SceneFeatures For(in MeshDraw draw, GpuMesh mesh) =>
        For(draw, mesh.Sheened) | (mesh.Faceted ? SceneFeatures.Faceted : SceneFeatures.None);

    /// <param name="sheened">Whether the mesh has sheen.</param>
    static SceneFeatures For(in MeshDraw draw, bool sheened)
    {
        var material = draw.Material;
        var features = SceneFeatures.None;
        if (material.Texture is not null)
            features |= SceneFeatures.Textured;
        if (material.Unlit)
            return features | SceneFeatures.Unlit;
        if (draw.Shadows.HasFlag(ShadowMapsUsed.Near))
            features |= SceneFeatures.NearShadows;
        if (draw.Shadows.HasFlag(ShadowMapsUsed.Far))
            features |= SceneFeatures.FarShadows;
        if (material.Waves > 0)
            features |= SceneFeatures.Water | SceneFeatures.Glossy;
        if (material.Shine > 0 || sheened)
            features |= SceneFeatures.Glossy;
        // A two-sided face is lit from the side that shows, which only its pixels know.
        if (features == SceneFeatures.None && !material.DoubleSided && draw.Distance >= CornerLitBeyond)
            return SceneFeatures.CornerLit;
        return features;
    }

    public void Use() => program.Use();

    /// <summary>Sets what every draw of a picture shares; the program must be in use.</summary>
    public void SetPicture(long picture, DrawList list, Surface surface, ShadowMaps shadows)
    {
        light.Set(list, surface, shadows);
        Picture = picture;
    }

    /// <summary>Sets what is a draw's own; the program must be in use.</summary>
    public void SetDraw(in MeshDraw draw)
    {
        var material = draw.Material;
        ShaderProgram.Set(model, draw.Matrix);
        ShaderProgram.Set(normalModel, NormalMatrix(draw.Matrix));
        ShaderProgram.SetWithAlpha(tint, draw.Tint);
        ShaderProgram.Set(emission, draw.Emission);
        ShaderProgram.Set(shine, material.Shine);
        ShaderProgram.Set(waves, material.Waves);
    }

    public void Dispose() => program.Dispose();

    static IEnumerable<string> Defines(SceneFeatures features)
    {
        if (features.HasFlag(SceneFeatures.Textured))
            yield return "TEXTURED";
        if (features.HasFlag(SceneFeatures.Glossy))
            yield return "GLOSSY";
        if (features.HasFlag(SceneFeatures.Water))
            yield return "WATER";
        if (features.HasFlag(SceneFeatures.Unlit))
            yield return "UNLIT";
        if (features.HasFlag(SceneFeatures.NearShadows))
            yield return "NEAR_SHADOWS";
        if (features.HasFlag(SceneFeatures.FarShadows))
            yield return "FAR_SHADOWS";
        if (features.HasFlag(SceneFeatures.CornerLit))
            yield return "CORNER_LIT";
        if (features.HasFlag(SceneFeatures.Faceted))
            yield return "FACETED";
    }

    /// <summary>Turns normals as the matrix turns surfaces, also when it stretches them unevenly.</summary>
    static Matrix4x4 NormalMatrix(in Matrix4x4 model)
    {
        var turn = model with { M41 = 0, M42 = 0, M43 = 0 };
        return Matrix4x4.Invert(turn, out var inverse) ? Matrix4x4.Transpose(inverse) : turn;
    }
}
