#version 330 core
// A triangle over the whole view, at the far plane, with the world direction it looks along.

uniform mat4 uInverseViewProjection;

out vec3 vDirection;

void main()
{
    vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2) * 2.0 - 1.0;
    vec4 near = uInverseViewProjection * vec4(corner, -1.0, 1.0);
    vec4 far = uInverseViewProjection * vec4(corner, 1.0, 1.0);
    vDirection = far.xyz / far.w - near.xyz / near.w;
    gl_Position = vec4(corner, 1.0, 1.0);
}
