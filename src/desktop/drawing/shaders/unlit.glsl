// Sprites, particles and the canvas. Colours come out multiplied by their alpha.

VARYING vec4 paint;
#ifdef TEXTURED
VARYING vec2 uv;
#endif
#ifdef CLIPPED
VARYING vec2 place;
#endif

#ifdef VERTEX

layout(location = 0) in vec4 position;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 meshUv;
uniform mat4 toClip, toWorld;
uniform vec4 tint;

void main() {
  gl_Position = toClip * position;
  paint = color * tint;
  paint.rgb *= paint.a;
#ifdef TEXTURED
  uv = meshUv;
#endif
#ifdef CLIPPED
  place = (toWorld * position).xy;
#endif
}

#else

uniform sampler2D picture;
uniform vec4 clip;
out vec4 pixel;

void main() {
  pixel = paint;
#ifdef TEXTURED
  pixel *= texture(picture, uv);
#endif
#ifdef GRAY
  pixel.rgb = vec3(dot(pixel.rgb, vec3(0.299, 0.587, 0.114)));
#endif
#ifdef CLIPPED
  vec2 inside = step(clip.xy, place) * step(place, clip.zw);
  pixel *= inside.x * inside.y;
#endif
}

#endif
