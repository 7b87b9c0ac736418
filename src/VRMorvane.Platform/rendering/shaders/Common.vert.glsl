// The renderer's inputs to every mesh shader. Matrices arrive as GL sees row-vector matrices: use them as M * v.
uniform mat4 uModel;
uniform mat4 uNormalMatrix;
uniform mat4 uViewProjection;

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv0;
layout(location = 3) in vec2 aUv1;
layout(location = 4) in vec4 aColor;
