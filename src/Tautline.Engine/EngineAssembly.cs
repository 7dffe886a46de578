/*
 * Declares an empty static class, which holds neither state nor behaviour.
 */
namespace Tautline.Engine;

static class EngineAssembly;
