#version 330 core
// Mixes the sharp picture with the blurred one by how far each pixel lies from the focus. The blurred picture holds
// colour times weight, so dividing by the weight gives the mean of the blurred pixels around alone; where hardly any
// are around, the pixel stays sharp. Alpha stays the sharp picture's. Edges are smoothed only where the sharp picture
// shows.
#include "DepthOfFieldFocus.glsl"
#include "EdgeSmoothing.glsl"

uniform sampler2D uSource;
uniform sampler2D uBlurred;

in vec2 vUv;
out vec4 fragColor;

void main()
{
    vec4 blurred = texture(uBlurred, vUv);
    float blur = blurAt(vUv) * smoothstep(0.0, 0.1, blurred.a);
    vec4 sharp = blur < 0.999 ? sourceAt(uSource, vUv) : texture(uSource, vUv);
    vec3 colour = blurred.rgb / max(blurred.a, 1e-4);
    fragColor = vec4(mix(sharp.rgb, colour, blur), sharp.a);
}
