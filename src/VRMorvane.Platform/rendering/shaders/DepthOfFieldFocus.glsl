// How blurred a pixel is, read from the scene's depth: 0 within the sharp depth either side of the focus distance,
// rising to 1 a focus range beyond it.

uniform sampler2D uDepth;
uniform float uNear;
uniform float uFar;
uniform int uOrthographic;
uniform float uFocusDistance;
uniform float uSharpDepth;
uniform float uFocusRange;

float viewDepth(float stored)
{
    float z = stored * 2.0 - 1.0;
    if (uOrthographic == 1)
        return (z * (uFar - uNear) + uFar + uNear) * 0.5;
    return 2.0 * uNear * uFar / (uFar + uNear - z * (uFar - uNear));
}

float blurAt(vec2 uv)
{
    float depth = viewDepth(texture(uDepth, uv).r);
    return smoothstep(0.0, 1.0, (abs(depth - uFocusDistance) - uSharpDepth) / max(uFocusRange, 1e-4));
}
