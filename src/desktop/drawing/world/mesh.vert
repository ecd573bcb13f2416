// In the order of the fields of Vertex, then of Instance.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float slot;
layout(location = 4) in vec2 texturePoint;
layout(location = 5) in mat3x4 place;
layout(location = 8) in vec4 own;
layout(location = 9) in vec4 primary;
layout(location = 10) in vec4 secondary;
layout(location = 11) in vec4 accent;
layout(location = 12) in vec4 trim;

uniform mat4 toView;
uniform mat4 toClip;

out vec4 paint;
#ifdef TOON
out vec3 facing;
#endif
#ifdef TEXTURED
out vec2 spot;
#endif

void main()
{
    gl_Position = toClip * vec4(vec4(position, 1.0) * place, 1.0);
    // The engine's depth runs from 0 to 1, and GL's from -1.
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;
    paint = color * (slot < 0.5 ? own : slot < 1.5 ? primary : slot < 2.5 ? secondary : slot < 3.5 ? accent : trim);
#ifdef TOON
    // Dividing by the squared scales keeps a normal upright on a stretched mesh.
    mat3 axes = mat3(place);
    vec3 squaredScale = axes[0] * axes[0] + axes[1] * axes[1] + axes[2] * axes[2];
    facing = mat3(toView) * normalize(normal / max(squaredScale, 1e-8) * axes);
#endif
#ifdef TEXTURED
    spot = texturePoint;
#endif
}
