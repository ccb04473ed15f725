/*
 * Lists font weights from light to heavy, numbered upward from zero.
 */
namespace Korvo.Engine;

public enum FontWeight { Regular, SemiBold, Bold, ExtraBold }
