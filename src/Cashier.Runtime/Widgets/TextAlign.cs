/*
 * Names the horizontal alignments a Label can give its text.
 */
namespace Cashier.Runtime;

public enum TextAlign { Left, Center, Right }
