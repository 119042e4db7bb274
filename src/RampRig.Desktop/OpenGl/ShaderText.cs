namespace RampRig.Desktop.OpenGl;

/// <summary>A shader file's text in UTF-8, in the pieces that programs are put together from.</summary>
/// <param name="VersionLine">The first line, with its line end: the version, before which nothing may stand.</param>
/// <param name="Rest">Everything after the first line.</param>
/// <param name="Whole">The whole text and a line end, as a shared part that other shaders take in.</param>
sealed record ShaderText(byte[] VersionLine, byte[] Rest, byte[] Whole);
