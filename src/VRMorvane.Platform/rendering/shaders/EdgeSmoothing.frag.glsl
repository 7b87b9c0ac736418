#version 330 core
// Softens stair-stepped edges where the brightness changes sharply, for renderers too slow to multisample. It finds
// the edge's direction from the luma around each pixel and blends along it, so flat areas stay untouched.

uniform sampler2D uSource;
uniform vec2 uTexel;

in vec2 vUv;
out vec4 fragColor;

float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

void main()
{
    vec4 centre = texture(uSource, vUv);
    float m = luma(centre.rgb);
    float nw = luma(texture(uSource, vUv + vec2(-1.0, 1.0) * uTexel).rgb);
    float ne = luma(texture(uSource, vUv + vec2(1.0, 1.0) * uTexel).rgb);
    float sw = luma(texture(uSource, vUv + vec2(-1.0, -1.0) * uTexel).rgb);
    float se = luma(texture(uSource, vUv + vec2(1.0, -1.0) * uTexel).rgb);
    float lo = min(m, min(min(nw, ne), min(sw, se)));
    float hi = max(m, max(max(nw, ne), max(sw, se)));
    if (hi - lo < max(0.04, hi * 0.12))
    {
        fragColor = centre;
        return;
    }
    vec2 dir = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
    float reduce = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
    dir = clamp(dir / (min(abs(dir.x), abs(dir.y)) + reduce), -4.0, 4.0) * uTexel;
    vec4 a = 0.5 * (texture(uSource, vUv - dir / 6.0) + texture(uSource, vUv + dir / 6.0));
    vec4 b = a * 0.5 + 0.25 * (texture(uSource, vUv - dir * 0.5) + texture(uSource, vUv + dir * 0.5));
    float lb = luma(b.rgb);
    // Part of the pixel itself stays, so that lines a pixel or two wide, such as outlines, keep their weight.
    fragColor = mix(centre, (lb < lo || lb > hi) ? a : b, 0.6);
}
