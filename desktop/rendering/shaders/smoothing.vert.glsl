#include cover
