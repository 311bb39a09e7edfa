/*
 * Selects what Tween.Advance does when progress reaches or passes an end.
 */
namespace Cashier.Runtime;

public enum TweenStyle { Once, Loop, PingPong }
