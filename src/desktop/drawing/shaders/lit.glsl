// Solid things under one sun and the fill light of sky and ground. The light is worked out at the vertices; only
// the highlight, which is smaller than a triangle, is worth doing at each pixel.

uniform vec4 sun;
uniform float gloss;

VARYING vec3 lit;
VARYING float haziness;
#ifdef TWOSIDED
VARYING float litInside;
#endif
#ifdef TEXTURED
VARYING vec2 uv;
#endif
#ifdef SHADOWED
VARYING vec2 shadowUv;
#endif
#ifdef SHINY
// How far the surface is turned from mirroring the sun into the eye.
VARYING vec3 offGlint;
#endif

#ifdef VERTEX

layout(location = 0) in vec4 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 meshUv;
uniform mat4 toClip, toWorld, normalToWorld, worldToShadow;
uniform vec4 tint, sky, ground;
uniform vec3 eye, toSun;
uniform vec2 hazeRange;
uniform float metallic;

// How far the sunlight reaches round to the far side, which keeps its edge soft.
const float WRAP = 0.25;

// The inside of a torn or open thing gets less light than its outside.
const float INSIDE = 0.8;

vec3 lightOn(vec3 n) {
  float sunlight = max((dot(n, toSun) + WRAP) / (1.0 + WRAP), 0.0);
  return mix(ground.rgb, sky.rgb, n.y * 0.5 + 0.5) + sun.rgb * sunlight;
}

// A bright sky over a darker floor, with three windows around it: the bands that make metal read as metal.
vec3 surroundings(vec3 toward) {
  float up = smoothstep(-0.25, 0.35, toward.y);
  float windows = toward.x * (4.0 * toward.z * toward.z - 1.33 * toward.x * toward.x);
  return mix(ground.rgb * 1.2, sky.rgb + sun.rgb, up) + windows * (0.42 - 0.3 * up);
}

void main() {
  gl_Position = toClip * position;
  vec4 place = toWorld * position;
  haziness = (gl_Position.w - hazeRange.x) / (hazeRange.y - hazeRange.x);

  // The sides of a thing that is pressed quite flat have no normal left; they count as its top.
  vec3 n = normalize(mat3(normalToWorld) * normal + vec3(0.0, 1e-12, 0.0));
  vec3 own = color.rgb * tint.rgb;
  vec3 light = lightOn(n);

#ifdef SHINY
  vec3 ray = normalize(place.xyz - eye);
  float rim = 1.0 - abs(dot(n, ray));
  lit = own * mix(light, surroundings(reflect(ray, n)), 0.75 * metallic);
  lit += sky.rgb * (rim * rim * rim * (0.06 + 0.16 * gloss));
  offGlint = cross(n, normalize(toSun - ray));
#else
  lit = own * light;
#endif
#ifdef TWOSIDED
  litInside = INSIDE * lightOn(-n).g / max(light.g, 0.01);
#endif
#ifdef TEXTURED
  uv = meshUv;
#endif
#ifdef SHADOWED
  shadowUv = (worldToShadow * place).xy * 0.5 + 0.5;
#endif
}

#else

uniform sampler2D picture, shadowMap;
uniform vec4 haze, shade;
out vec4 pixel;

void main() {
  vec3 surface = lit;
#ifdef TWOSIDED
  surface *= gl_FrontFacing ? 1.0 : litInside;
#endif
#ifdef TEXTURED
  surface *= texture(picture, uv).rgb;
#endif
#ifdef SHINY
  float off = dot(offGlint, offGlint);
  float glint = max(1.0 - off, 0.0) / (1.0 + (4.0 + 90.0 * gloss * gloss) * off);
  surface += sun.rgb * (glint * glint * (0.1 + 1.5 * gloss));
#endif
#ifdef SHADOWED
  surface *= mix(vec3(1.0), shade.rgb, shade.a * texture(shadowMap, shadowUv).r);
#endif
  pixel = vec4(mix(min(surface, 1.0), haze.rgb, smoothstep(0.0, 1.0, haziness)), 1.0);
}

#endif
