// Plain white, for the shapes that cast shadows.

#ifdef VERTEX

layout(location = 0) in vec4 position;
uniform mat4 toClip;

void main() {
  gl_Position = toClip * position;
}

#else

out vec4 pixel;

void main() {
  pixel = vec4(1.0);
}

#endif
