#version 330 core
#include "Common.vert.glsl"

out vec3 vWorld;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;

void main()
{
    vec4 world = uModel * vec4(aPosition, 1.0);
    vWorld = world.xyz;
    // Normals are data (a face may carry normals replaced to shape its shade), so they are used as given.
    vNormal = mat3(uNormalMatrix) * aNormal;
    vUv = aUv0;
    vColor = aColor;
    gl_Position = uViewProjection * world;
}
