/*
 * Derives FormStatistics from Form and adds no members of its own.
 */
namespace Bathhouse;

public sealed class FormStatistics : Form;
